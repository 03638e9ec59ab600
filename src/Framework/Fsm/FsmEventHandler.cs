namespace Sudoku.Framework.Fsm;

/// <summary>Answers an event that was fired at a machine while the subscribing state is current.</summary>
public delegate void FsmEventHandler<T>(IFsm<T> fsm, object? sender, object? userData) where T : class;
