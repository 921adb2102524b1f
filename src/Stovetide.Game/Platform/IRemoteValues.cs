namespace Stovetide.Game;

/// <summary>Texts by key that can be changed without a new release.</summary>
public interface IRemoteValues
{
    /// <summary>The activated values, in the service's order.</summary>
    IReadOnlyList<KeyValuePair<string, string>> All { get; }

    /// <summary>Empty for an unknown key.</summary>
    string Get(string key);

    void CheckDependencies(Action<Answer<bool>> done);

    void ResetDefaults();

    /// <summary>Always asks the server. What it brings counts only once activated.</summary>
    void Fetch(Action<Answer<bool>> done);

    void Activate(Action done);
}
