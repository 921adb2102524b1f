/*
 * Gives BackKeyRule one line of source at a time under a chosen path and checks whether it reports
 * a fault. Path and code decide together: one menu feature's path is refused when it constructs a
 * BackKey and passes when it opens its panel through UIController.
 */
namespace Stovetide.Tests;

public class BackKeyRuleTests
{
    // A panel or a feature that binds the key itself is refused; the scenes' own bindings and the engine are not.
    [Theory]
    [InlineData("src/Stovetide.Game/Menu/Zones/ZonesMenuFeature.cs", "modal.Backdrop.Add(new BackKey(view.OnHidePanel));", true)]
    [InlineData("src/Stovetide.Local/StandInLayer.cs", "layer.Having(new BackKey(onBack) { Exclusive = true });", true)]
    [InlineData("src/Stovetide.Game/Menu/Zones/ZonesMenuFeature.cs", "UIController.Instance.Open(modal.Backdrop, view.OnHidePanel);", false)]
    [InlineData("src/Stovetide.Game/Tutorials/Overlay/TutorialShield.cs", ".Having(BackKey.Hold(() => { }))", false)]
    [InlineData("src/Stovetide.Game/Menu/Scene/MenuLayout.cs", "Menu.Having(new BackKey(Menu.OnHidePanel));", false)]
    [InlineData("src/Stovetide.Game/Level/Scene/LevelScene.cs", "Controller.Having(new BackKey(Controller.OnHidePanel));", false)]
    [InlineData("src/Stovetide.Engine/Input/BackKey.cs", "public static BackKey Hold(Action action) => new BackKey(action);", false)]
    public void Only_a_scene_binds_the_back_key(string file, string code, bool refused)
    {
        // The wrapper puts the code on the third line, after the namespace and a blank one, hence
        // the ":3" expected below.
        var faults = BackKeyRule.Inspect(file, $"namespace Stovetide.Game;\n\n{code}\n").ToList();
        Assert.Equal(refused ? [$"{file}:3"] : [], faults.Select(fault => fault.File));
    }
}
