namespace Stovetide.Game;

/// <summary>Secrets by key, kept encrypted. What comes out of it must never be logged.</summary>
public interface ICredentialStore
{
    /// <summary>Empty when there is none.</summary>
    string Get(string key);

    void Set(string key, string secret);

    void Delete(string key);
}
