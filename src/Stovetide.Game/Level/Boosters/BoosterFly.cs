namespace Stovetide.Game;

/// <summary>A booster's icon that pops up in the middle of the kitchen and flies to its place in the HUD.</summary>
public sealed class BoosterFly : Component
{
    const float Scatter = 1.5f;

    public required Node BoosterTarget;

    /// <summary>The icon that stays in the HUD.</summary>
    public required Node BoosterGo;

    public required BezierFollow flight;

    public void Init()
    {
        BoosterGo.Faded(0).SetActive(true);
        Node.Scaled(0).SetActive(true);
        Node.Position = new Vector3(DecorRng.Range(-Scatter, Scatter), DecorRng.Range(-Scatter, Scatter), 0);
        this.ScaleTo(1.3f, 0.2f).Then(this.ScaleTo(1, 0.1f));
        After(0.5f, () => flight.Init(Node.Position, BoosterTarget.Position, DecorRng.Range(1f, 2f), SetBoosterActive, false));
    }

    public void SetBoosterActive()
    {
        BoosterGo.Faded(1).PunchScale(0.4f, 0.4f);
        Node.SetActive(false);
    }
}
