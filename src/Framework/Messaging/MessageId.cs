namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

/// <summary>The message numbers that have names.</summary>
public enum MessageId : uint
{
    None,
    TouchWrong,
    BlockState,
    GameReStart,
    HintOn,
    TouchBlock,
    ReachEndOfLevel,
    ReStartGame,
    InStartCir,
}
