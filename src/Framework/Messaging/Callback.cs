namespace QUtil.Ostrel.Scripts.Plugins.Messenger;

// The kinds of listener. All the listeners of one message are of one kind.
public delegate void Callback();

public delegate void Callback<T>(T arg1);

public delegate void Callback<T, U>(T arg1, U arg2);

public delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);
