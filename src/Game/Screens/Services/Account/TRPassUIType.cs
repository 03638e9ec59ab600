namespace Sudoku.Game;

/// <summary>The panels of the account screen. The agreement has none: its links are at the foot of every panel.</summary>
public enum TRPassUIType { UserAgreement, Login, Register, FindPassword, BindCard, About }
