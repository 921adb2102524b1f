/*
 * Builds the profile panel and wires its buttons. The widgets are made first, as the controller's
 * required members need them, and the click handlers last, as they need the controller. Marks and
 * locks start hidden; the controllers show them in their OnStart.
 */
namespace Stovetide.Game;

static class PlayerProfileView
{
    const float CellSide = 150;
    const int LongestName = 16;

    // Leaderboard rows are split at this character.
    const char RowSeparator = '|';

    public static PlayerProfilePanelController Build()
    {
        var portrait = AvatarPortrait.Create(320);
        // Names are limited as they are typed: 16 characters at most, and no row separator, which
        // would break a leaderboard row in two.
        var name = Controls.Field(Text.Key("profile_name_hint"), 370).Named("NameInput");
        (name.MaxLength, name.Accepts) = (LongestName, letter => letter != RowSeparator);
        var placeholder = name.Placeholder!.Get<Text>()!;
        // The placeholder will show the player's own name, in which anything that looks like
        // markup must appear as typed.
        placeholder.ReadsMarkup = false;
        var edit = Button.Round(Hue.Orange, Glyphs.Pencil, side: 80).Named("EditName");
        var xp = Bar.Create(Hue.Purple, 410, 50, Icons.Xp);

        var (socialPicture, socialMark) = (AvatarPortrait.Create(CellSide), SelectionMark());
        var socialIcon = Image.Of(Icons.Cloud, 64).Anchored(Align.TopLeft, 22, -22);
        var social = Button.Around(socialPicture.With(socialIcon, socialMark)).Named("SocialAvatar");
        // The built-in ids run from 0 up to and including LastBuiltInAvatar, hence the 1 added to
        // the count. The special ids 100, 101 and 102 follow.
        ProfileAvatarButtonController[] choices =
            [.. Enumerable.Range(0, DataController.LastBuiltInAvatar + 1).Concat(AvatarPortrait.SpecialIds).Select(Choice)];

        // The portrait, name, level and experience stand on the left. The grid on the right starts
        // with the social button, ahead of the numbered choices.
        var modal = Panel.Modal(Text.Key("profile_title"),
            Row(gap: 40,
                Column(gap: 30,
                    Space(460, 360).With(Decor.Rays(500, Palette.Gold), portrait, Decor.Sparkles(380, 320)),
                    Row(gap: 12, name, edit),
                    Label.Heading(Text.Key("profile_level", DataController.Instance.Level)).AtMost(440),
                    xp.At(16, 0)),
                Grid(columns: 5, gap: 14, [social, .. choices]).Aligned(Align.Left).Padded(new Insets(24, 24)).On(Frames.Well())),
            Hue.Purple);

        // The portrait at the left is avatar, which follows the choice. The one inside the social
        // button is avatarBtn, which shows the social picture whether or not it is chosen.
        var panel = modal.Named("PlayerProfilePanel").Add(new PlayerProfilePanelController
        {
            modal = modal,
            avatar = portrait,
            avatarBtn = socialPicture,
            goSocialSelected = socialMark,
            profileAvatarButtons = choices,
            ipfName = name,
            placeHolderName = placeholder,
            xpProgress = xp,
        });
        // Each pass has its own choice variable, so every handler keeps the id of its own button.
        foreach (var choice in choices)
            choice.btnAvatar.OnClick(() => panel.OnClickAvatarBtn(choice.ID));
        social.OnClick(panel.OnClickSocialBtn);
        edit.OnClick(panel.OnClickEditButton);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static ProfileAvatarButtonController Choice(int id)
    {
        var mark = SelectionMark();
        // The shade is 141 across for a cell of 150, and 0.47 of the cell is half of that, 70.5.
        // It stays hidden unless the controller finds the avatar locked.
        var locked = Solid.Of(Palette.Dim, CellSide * 0.47f).Sized(CellSide * 0.94f, CellSide * 0.94f)
            .With(Image.Of(Icons.Lock, 70).At(44, -44)).Hidden();
        var picture = Image.Of(APIController.Instance.GetAvatar($"{id}").Name, CellSide);
        var button = Button.Around(Space(CellSide, CellSide).With(picture, locked, mark)).Named($"Avatar{id}");
        return button.Node
            .Add(new ProfileAvatarButtonController { ID = id, goLock = locked.Node, goSelect = mark, btnAvatar = button });
    }

    /// <summary>
    /// Makes a new node at each call, since the social button and each choice need a mark of their
    /// own. ShowChoice lights them.
    /// </summary>
    static Node SelectionMark() => Chip.Tick().Scaled(1.25f).At(50, -50).Hidden();
}
