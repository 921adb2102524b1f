namespace Stovetide.Game;

public interface IAnalytics
{
    /// <summary>Each parameter's value is a text or a number.</summary>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);

    void SetUserProperty(string name, string value);
}
