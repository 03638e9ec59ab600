/*
 * Calls either a plain callback or a void method looked up by name on a component. Resolve does
 * the lookup once and leaves a ready Action, or a MethodInfo with one Parameter for each argument.
 * Changing the target or the name makes the next Execute or read of the parameters look again.
 * Equality goes by what is called, so a list entry can be found through a newly made delegate.
 */
using System.Reflection;
using Sudoku.Framework.Ui;

namespace Tarvo.Ravex;

/// <summary>A callback, given directly or as a component and the name of one of its methods.</summary>
public sealed partial class EventDelegate : IEquatable<EventDelegate>
{
    /// <summary>Takes the delegate off its list once it has run.</summary>
    public bool oneShot;

    private readonly bool mRawDelegate;
    private Component? mTarget;
    private string? mMethodName;
    private Parameter[] mParameters = [];
    private Action? mCachedCallback;
    /// <summary>
    /// Also true after a failed lookup, so its error is logged once and not at each call.
    /// </summary>
    private bool mCached;
    private MethodInfo? mMethod;
    private object?[] mArgs = [];

    public EventDelegate(Component target, string methodName, params Parameter[] parameters) =>
        (mTarget, mMethodName, mParameters) = (target, methodName, parameters);

    public EventDelegate(Action callback)
    {
        (mCachedCallback, mCached) = (callback, true);
        // A single method of a component is also recorded by name, so it equals an entry made from
        // that pair and stops being valid when the component is destroyed. Other callbacks are
        // compared as delegates.
        if (callback is { HasSingleTarget: true, Target: Component owner })
            (mTarget, mMethodName) = (owner, callback.Method.Name);
        else
            mRawDelegate = true;
    }

    public Component? target
    {
        get => mTarget;
        set
        {
            if (value != mTarget) mCached = false;
            mTarget = value;
        }
    }

    public string? methodName
    {
        get => mMethodName;
        set
        {
            if (value != mMethodName) mCached = false;
            mMethodName = value;
        }
    }

    /// <summary>One entry for each parameter of the method.</summary>
    public Parameter[] parameters
    {
        get
        {
            // The lookup may replace the array to fit the method, so it has to come first.
            Resolve();
            return mParameters;
        }
    }

    /// <summary>Whether there is something to call.</summary>
    public bool isValid => mRawDelegate || (mTarget is { IsDestroyed: false } && !string.IsNullOrEmpty(mMethodName));

    /// <summary>
    /// Parameters and oneShot do not count. The hash changes with the target or the name.
    /// </summary>
    private (Action?, Component?, string?) Identity =>
        mRawDelegate ? (mCachedCallback, null, null) : (null, mTarget, mMethodName);

    /// <returns>Whether something was called.</returns>
    public bool Execute()
    {
        if (!isValid) return false;
        Resolve();
        if (mCachedCallback is { } callback) callback();
        else if (mMethod is { } method) Invoke(method);
        else return false;
        return true;
    }

    public bool Equals(EventDelegate? other) => Identity == other?.Identity;

    public override bool Equals(object? obj) => Equals(obj as EventDelegate);

    public override int GetHashCode() => Identity.GetHashCode();

    private static string Listed(IEnumerable<Type?> types) =>
        string.Join(", ", types.Select(type => type?.ToString() ?? "null").DefaultIfEmpty("no arguments"));

    private void Resolve()
    {
        if (mCached || mRawDelegate) return;
        (mCached, mCachedCallback, mMethod) = (true, null, null);
        if (mTarget is null || string.IsNullOrEmpty(mMethodName)) return;

        var (method, type) = (MemberByName.Method(mTarget, mMethodName), mTarget.GetType());
        if (method is null) Log.Error($"Could not find method '{mMethodName}' on {type}");
        else if (method.ReturnType != typeof(void)) Log.Error($"{type}.{mMethodName} must have a 'void' return type.");
        else if (method.GetParameters() is [_, ..] expected) Bind(method, expected);
        else mCachedCallback = method.CreateDelegate<Action>(mTarget);
    }

    private void Bind(MethodInfo method, ParameterInfo[] expected)
    {
        (mMethod, mArgs) = (method, new object?[expected.Length]);
        // On a wrong count the given parameters are all dropped for blank ones, which pass null
        // until they are filled in.
        if (mParameters.Length != expected.Length) mParameters = [.. expected.Select(_ => new Parameter())];
        for (var i = 0; i < expected.Length; i++) mParameters[i].expectedType = expected[i].ParameterType;
    }

    private void Invoke(MethodInfo method)
    {
        for (var i = 0; i < mArgs.Length; i++) mArgs[i] = mParameters[i].value;
        try
        {
            // An exception thrown by the method itself arrives wrapped in a
            // TargetInvocationException and passes the catch, which handles arguments of the wrong
            // type.
            method.Invoke(mTarget, mArgs);
        }
        catch (ArgumentException mismatch)
        {
            Log.Error($"Error calling {mTarget?.GetType()}.{mMethodName}: {mismatch.Message}"
                      + $"\n  Expected: {Listed(mParameters.Select(parameter => parameter.expectedType))}"
                      + $"\n  Received: {Listed(mArgs.Select(argument => argument?.GetType()))}\n");
        }
        finally
        {
            // Keeps the delegate from holding on to the arguments between calls; the error message
            // has read them by now.
            Array.Clear(mArgs);
        }
    }
}
