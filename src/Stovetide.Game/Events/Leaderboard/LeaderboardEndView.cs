/*
 * Builds the window for a finished board, with the podium of winners on the left and the player's
 * rank and reward on the right. Build lays out the nodes, hands them to a
 * LeaderboardEndPanelController and only then wires the claim button and closing to its methods.
 * The reward cells start empty, and the reward and the no-reward notice share one place on the
 * card; the controller fills the cells and shows one of the two when it is created.
 */
using Stovetide.Game.Sdk;

namespace Stovetide.Game;

public static class LeaderboardEndView
{
    const float Height = 880;
    const float ColumnX = 345;

    // The tops of the podium's steps, and the heights of their numbers, best first.
    static readonly (float X, float Top, float Number)[] Steps = [(0, 206, 90), (-224, 156, 65), (224, 122, 48)];

    public static LeaderboardEndPanelController Build(EventFinishedData finished, EventTheme theme)
    {
        var cells = Grid(3, gap: 16);
        var reward = new Node("Reward", Decor.Rays(300, Palette.Gold), cells);
        var noReward = Column(10, Image.Of(Icons.Medal, 130).Swaying(),
            Label.Caption(Text.Key("lb_end_no_reward"), 28).Within(310, 120));
        // Read by the same ReadReward as in the controller, so the button's wording agrees with
        // the node the controller shows. A press goes to OnClickClaim in both cases.
        var hasReward = LeaderboardElementData.ReadReward(finished.reward).Length > 0;
        var claim = Button.Green(hasReward ? Text.Key("BtnClaim") : Text.Key("common_ok"))
            .Resized(320).Throbbing().Named("EventClaim");
        var modal = EventFrame.Build(theme, Height, secondsLeft: null,
            Label.Heading(Text.Key("lb_end_title")).AtMost(640).At(-200, 204),
            Podium(finished.topPlayerDatas).Scaled(0.94f).At(-200, -376),
            Frames.Card(theme.Hue, $"{Texts.Get("lb_end_rank", "Your rank is")} {finished.top}", 370, 440).At(ColumnX, 0)
                .With(reward.At(0, -36), noReward.At(0, -36)),
            claim.At(ColumnX, -316),
            Decor.Confetti().At(-200, -100));

        var panel = modal.Named("LeaderboardEnd").Add(new LeaderboardEndPanelController(finished)
        {
            modal = modal,
            tfContent = cells.Node,
            goReward = reward,
            goNoReward = noReward.Node,
        });
        claim.OnClick(panel.OnClickClaim);
        modal.Closable(panel.OnClose);
        return panel;
    }

    static Node Podium(UserData[] winners)
    {
        var podium = new Node("Podium", Decor.Rays(600, Palette.Gold).At(0, 310), Image.Of("shop/awards/podium"));
        foreach (var (place, step) in Steps.Index())
        {
            podium.With(Label.Outlined($"{place + 1}", 56).At(step.X, step.Number));
            // With only two winners, place 2 gives null, so the third step keeps its number and
            // stands empty.
            if (winners.ElementAtOrDefault(place) is { } winner)
                podium.With(Winner(winner, isFirst: place == 0).At(step.X, step.Top));
        }
        return podium;
    }

    static Node Winner(UserData winner, bool isFirst)
    {
        var avatar = Image.Of(null, isFirst ? 170 : 150).At(0, 146);
        avatar.Picture = LeaderboardElementController.ShownAvatar(winner.avatar, winner.isSelf);
        var name = LeaderboardRowView.PlainName(24).Within(196, 56);
        name.Value = LeaderboardElementController.ShownName(winner.userName, winner.isSelf);
        var crown = isFirst ? Image.Of("shop/awards/winner-crown", 130).At(0, 264).Bobbing() : null;
        return new Node("Winner", avatar, crown, Frames.Plate(212, 66).At(0, 42).With(name));
    }
}
