namespace Stovetide.Game;

// PENDING
public sealed class DatabaseController : RunService<DatabaseController>
{
    public const string LOGIN_TYPE = "LOGIN_TYPE";

    public void InitAuthService() { }

    public void PostData() { }
}
