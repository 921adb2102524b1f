namespace Stovetide.Game;

/// <summary>A pot with a glass for each upgrade level. A tap on it serves a glass, at the cost of the brew under way.</summary>
public abstract class CocktailPot : PotMachine
{
    const string Resting = "idle_binh";

    public override ClipPoses Poses => ClipPoses.Standard.With((Resting, Pose.Empty));

    protected override float HandOverSeconds => 0.2f;
    protected override Vector3 InstantCookOffset => -Vector3.UnitZ;

    public override void OnTap() => ServeFromPlates();

    public override bool ServeFood() => ServeBatch(Node);

    protected override void ShowPlates() => plates.ShowFirst(isMachineUnlock ? Data.MachineLevel(id) : 0);

    protected override void OnFilled() => PlayOnce(ClipPoses.Doing);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        Loop(Resting);
    }
}

public sealed class CocktailMachineController : CocktailPot
{
    /// <summary>From a glass to the pot that brews for it.</summary>
    public static readonly Vector3 BrewingOffset = new(0.05f, -0.42f, 0);

    /// <summary>From <see cref="defaultKouchaPos"/> to where the pot is put down.</summary>
    public static readonly Vector3 RestingOffset = new(-0.13f, 0, 0);

    /// <summary>A local position.</summary>
    public Vector3 defaultKouchaPos = new(4.569f, -0.484f, 0.001f);

    protected override int? SkinLevel => Data.MachineCount(id);

    protected override void MoveTo(Vector3 place) => base.MoveTo(place + BrewingOffset);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        Refusal.Stop();
        Node.LocalPosition = defaultKouchaPos + RestingOffset;
    }
}

/// <summary>A fountain that stays where it is, and sends a jug to the glasses.</summary>
public sealed class R1402JuiceMachine : CocktailPot
{
    public required Node goPot;

    Vector3 defaultPos;

    protected override bool KnowsEvents => true;
    protected override int? SkinLevel => null;

    protected override void OnStart()
    {
        defaultPos = goPot.Position;
        base.OnStart();
    }

    protected override void MoveTo(Vector3 place) => goPot.Position = place with { Z = defaultPos.Z };

    protected override void Pour()
    {
        base.Pour();
        if (KitchenBoosters.AutoServe && ServeFood())
        {
            KitchenEffects.AutoServe(Node.Position);

            // The brew which that serve began is dropped.
            OnCompleted();
        }
        goPot.Position = defaultPos;
    }
}
