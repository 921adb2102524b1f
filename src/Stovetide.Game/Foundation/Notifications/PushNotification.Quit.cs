namespace Stovetide.Game;

// PENDING
public sealed partial class PushNotification
{
    public void SetPushQuit(int chapter) { }
}
