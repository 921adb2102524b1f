namespace Stovetide.Game;

public enum Outcome { Succeeded, Cancelled, Failed }

/// <summary>
/// How a request to an outside service ended. Unless its interface says otherwise, it arrives on the
/// main thread.
/// </summary>
public readonly record struct Answer<T>(Outcome Outcome, T? Value = default, string Error = "")
{
    public bool Succeeded => Outcome == Outcome.Succeeded;

    public static implicit operator Answer<T>(T value) => new(Outcome.Succeeded, value);

    public static Answer<T> Failure(string error) => new(Outcome.Failed, Error: error);
}
