namespace TenthDoor.Engine;

/// <summary>A handle on a class of the native side, or on the one object of that class.</summary>
public sealed record NativeObject(string ClassName)
{
    /// <summary>The class whose static field "currentActivity" holds the application's activity.</summary>
    public static NativeObject Player { get; } = new("tenthdoor.Player");

    private static INativeSide Side =>
        Stage.Current.Host.Native ?? throw new InvalidOperationException("This host has no native side.");

    public void Call(string method, params object?[] arguments) => Side.Call(ClassName, method, arguments);

    public T Call<T>(string method, params object?[] arguments) => (T)Side.Call(ClassName, method, arguments)!;

    public T Get<T>(string field) => (T)Side.Get(ClassName, field)!;
}
