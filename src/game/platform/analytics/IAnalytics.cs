/// <summary>A service that takes analytics events.</summary>
public interface IAnalytics
{
    void Init();
    void OnEvent(string actionId);
    void OnEvent(string actionId, string value);
    void OnEvent(string actionId, Dictionary<string, object?> parameters);
}
