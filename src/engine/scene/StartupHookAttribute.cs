namespace TenthDoor.Engine;

/// <summary>Names a static method without parameters that <see cref="Stage.Boot"/> calls; hooks run in name order.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class StartupHookAttribute(Type type, string method) : Attribute
{
    public Type Type => type;

    public string Method => method;

    /// <summary>Runs after the first scene has woken instead of before it is made.</summary>
    public bool AfterFirstScene { get; set; }
}
