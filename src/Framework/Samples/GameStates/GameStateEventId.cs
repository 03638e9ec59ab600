namespace Sudoku.Framework.Samples;

public enum GameStateEventId { None, CubeFsmEventTest01, CubeFsmEventTest02, CubeFsmEventTest03 }
