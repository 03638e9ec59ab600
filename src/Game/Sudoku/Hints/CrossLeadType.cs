namespace Sudoku.Game;

/// <summary>The unit in which a digit has only one place.</summary>
public enum CrossLeadType { Null, Row, Col, Area }
