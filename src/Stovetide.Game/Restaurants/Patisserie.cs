/*
 * Describes kitchen 6, with its crepes, cakes, mousse, macarons and madeleines. The ingredients
 * and appliances feed both Courses, from which Kitchen derives the dishes and the menu, and Lay,
 * which BuildWorktop calls to put the stations on an empty worktop. Where plates and machines are
 * laid separately, the plates come first, because the machines are handed them; holders then take
 * the machines, and toppings take the plates.
 */
namespace Stovetide.Game;

sealed class Patisserie() : Kitchen(6)
{
    public static readonly Ingredient Crepe = new(6000, "crepe");
    public static readonly Ingredient Berries = new(560001, "berries");
    public static readonly Ingredient Banana = new(560002, "banana");
    public static readonly Ingredient Cake = new(6100, "cake");
    public static readonly Ingredient Chantilly = new(560004, "chantilly");
    public static readonly Ingredient Mousse = new(6200, "mousse");
    public static readonly Ingredient Macarons = new(6300, "macarons");
    public static readonly Ingredient Madeleines = new(6400, "madeleine");
    public static readonly Ingredient Dip = new(560008, "dip");

    static readonly Appliance Pan = new(600, "pan") { Clock = (50, -160) };
    static readonly Appliance CrepePlate = new(610, "crepe-plate");
    static readonly Appliance Stove = new(620, "stove");
    static readonly Appliance CakePlate = new(630, "cake-plate");
    /// <summary>
    /// Listing the layers replaces the standard set and its order: On is drawn last, over the food,
    /// where Layer.Standard has it behind. Burned and front pictures are left out.
    /// </summary>
    static readonly Appliance Mixer = new(640, "mixer")
    {
        Layers = [Layer.Body, Layer.Raw, Layer.Done, Layer.On],
        Sound = Sounds.Whirr,
    };
    static readonly Appliance Carousel = new(650, "carousel");
    /// <summary>
    /// Names that start with a dash are added to the machine's own, giving iron-open at rest and
    /// iron-lid at work. No raw layer is listed, so no uncooked food shows with the lid.
    /// </summary>
    static readonly Appliance Iron = new(660, "iron")
    {
        Layers = [Layer.Body, new("-open", Pose.Resting), Layer.Done, Layer.Burned, new("-lid", Pose.Working), Layer.On],
    };
    static readonly Appliance MadeleinePlate = new(670, "madeleine-plate");

    public override Appliance[] Appliances => [Pan, CrepePlate, Stove, CakePlate, Mixer, Carousel, Iron, MadeleinePlate];

    /// <summary>
    /// Two toppings give 1 &lt;&lt; 2 = 4 crepes: plain, berries, banana and both. With 2 cakes, 1
    /// mousse, 1 macarons and 2 madeleines that makes 10 dishes, all orderable, as no course has a
    /// filling or rules out its plain base.
    /// </summary>
    public override Course[] Courses =>
    [
        new(Crepe, Berries, Banana) { Plate = CrepePlate.Picture },
        new(Cake, Chantilly) { Plate = CakePlate.Picture },
        new(Mousse),
        new(Macarons) { Plate = "macarons-plate" },
        new(Madeleines, Dip) { Plate = MadeleinePlate.Picture },
    ];

    protected override void Lay(Worktop top)
    {
        var slabs = top.Mats("pan-slab", (-860, 284));
        top.Mat("crepe-mat", (-706, 350));
        var crepes = top.Plates(CrepePlate, Crepe, Line(350, 0.8, -858, -706, -554));
        // The machines that the lambda makes all get the same crepes, so those plates must exist
        // by now.
        var pans = top.Units(() => new WhippedCreamMachine { plates = crepes }, Pan, Crepe, Line(284, 1.02, -860, -706, -552));
        top.SetUp(new CrepeMachineSpriteController { crepeMachines = pans, crepeSprites = slabs });
        top.Holder(Crepe, pans, (-846, 520));
        top.Topping(Berries, crepes, (-706, 520, 1.08));
        top.Topping(Banana, crepes, (-574, 520, 1.08));

        top.Mat("cake-mat", (-298, 366), Cake);
        var cakes = top.Plates(CakePlate, Cake, Line(368, 0.84, -372, -224));
        var stoves = top.Cookers<CakeMachine>(Stove, Cake, cakes, Line(298, 1, -376, -220));
        // Only the first stove gets this controller; with no places in the row above, the index
        // would throw.
        stoves[0].Node.Add(new DelayCookingController());
        top.Holder(Cake, stoves, (-362, 522));
        top.Topping(Chantilly, cakes, (-232, 522));

        top.Mat("mousse-mat", (20, 470), Mousse);
        top.Filler<IceCreamMachine>(Mixer, Mousse, "mousse-plate", (16, 372, 1.1), Line(448, 0.9, -74, 20, 114));

        top.Mat("macarons-mat", (322, 470), Macarons);
        top.Filler<OvenMachineController>(Carousel, Macarons, "macarons-plate", (322, 380, 1.12), Line(466, 0.85, 250, 394));

        top.Mat("madeleine-mat", (632, 366), Madeleines);
        var madeleines = top.Plates(MadeleinePlate, Madeleines, Line(366, 0.83, 558, 706));
        var irons = top.Cookers<WaffleMachine>(Iron, Madeleines, madeleines, Line(300, 1, 554, 710));
        top.Holder(Madeleines, irons, (568, 522, 1.05));
        top.Topping(Dip, madeleines, (700, 522, 1.05));

        top.Mat("boxes", (868, 322));
        top.Bin((868, 515));
    }
}
