namespace VanTorq.Core;

public interface ISingleton
{
    /// <summary>Called once, right after the instance was created or found.</summary>
    void OnSingletonInit();
}
