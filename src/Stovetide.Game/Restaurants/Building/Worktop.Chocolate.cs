/*
 * Builds the chocolate boxes and the melters that serve them. The boxes come first, because each
 * melter is given one for dark and one for white. A melter carries the layers of both chocolates
 * in a single rig, and its two skins swap which of them is in use.
 */
namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A box for one colour of chocolate, with a "-piece" at each of the <paramref name="pieces"/>.</summary>
    public R1402ChocolateServePlate ChocolateBox(
        Appliance box, Ingredient chocolate, ServePlateController plate, Spot spot, params Spot[] pieces)
    {
        var (tray, piece) = (new Piece(Art.Station(box.Picture)), new Piece(Art.Station($"{chocolate.Picture}-piece")));
        // The places are given on screen, so Within restates them relative to the box. The same
        // hidden nodes go to the component and into the picture.
        var goFoods = Array.ConvertAll(pieces, place =>
            place.Within(spot).Put(FoodAnimatorController.Animate(new Node("Piece"), piece.Build().Node)).Hidden());
        var stack = new R1402ChocolateServePlate
        {
            id = box.Id,
            foodId = chocolate.Id,
            servePlateController = plate,
            goFoods = goFoods,
        };
        var picture = new Node("Picture", tray.Build()).With(goFoods);
        return Place(stack, $"{chocolate.Picture}-{box.Picture}", spot, picture, tray.Bounds, isPlate: true);
    }

    /// <summary>A row of melters that grows with their upgrades. Their food is named like "melter-dark-raw".</summary>
    public R1402ChocolateMachine[] Melters(
        Appliance melter, Ingredient dark, Ingredient white, R1402ChocolateServePlate[] boxes, params Spot[] spots)
    {
        // The burned stage is left out of both sets because the two chocolates share the one
        // Layer.Burned added below.
        var (darkLayers, whiteLayers) = (Unburned(dark), Unburned(white));
        var layered = melter with { Layers = [Layer.Body, Layer.On, .. darkLayers, .. whiteLayers, Layer.Burned] };
        return Group([.. spots.Select(Melter)]);

        static Layer[] Unburned(Ingredient chocolate) => [.. Stages(chocolate).Where(stage => stage.Shown != Pose.Burned)];

        R1402ChocolateMachine Melter(Spot spot)
        {
            // The order of the boxes matters: dark first, white second. Fewer than two throws
            // here.
            var unit = new R1402ChocolateMachine { blackPlate = boxes[0], whitePlate = boxes[1] };
            // Unit would do the same but keep the rig to itself, and the skins below need it;
            // hence Rigged and a separate Ghost.
            var rig = Rigged(unit, layered, dark, spot);
            Ghost(unit, rig.Picture, Layer.Body.PieceOn(Art, melter), spot);
            unit.Node.Get<Rig>()!
                .AddSkin(R1402ChocolateMachine.DarkSkin, () => rig.Swap(darkLayers, whiteLayers))
                .AddSkin(R1402ChocolateMachine.WhiteSkin, () => rig.Swap(whiteLayers, darkLayers));
            // Starts in the dark look, to match the dark food given to Rigged.
            rig.Swap(darkLayers, whiteLayers);
            return unit;
        }
    }
}
