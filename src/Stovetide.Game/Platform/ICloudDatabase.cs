namespace Stovetide.Game;

/// <summary>JSON by path. Only the signed-in account can use the path that is its user id.</summary>
public interface ICloudDatabase
{
    /// <summary>Answers with an empty text when nothing is stored there.</summary>
    void Read(string path, Action<Answer<string>> done);

    /// <summary>Replaces what is there; a failure is not reported.</summary>
    void Write(string path, string json);
}
