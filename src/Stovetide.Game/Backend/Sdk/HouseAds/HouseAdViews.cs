namespace Stovetide.Game.Sdk;

public static class HouseAdViews
{
    const float PictureSeconds = 5;
    const float VideoSeconds = 15;
    const float CornerGap = 84;

    static readonly Vector2 Landscape = new(1600, 900);
    static readonly Vector2 Portrait = new(506, 900);
    static readonly Color Night = Color.Hex(0x12283f);

    public static AdInhouseController Controller() => new Node("AdInhouse").Add(new AdInhouseController
    {
        videoLandscape = () => Video(Landscape),
        videoPortrait = () => Video(Portrait),
        pictureLandscape = () => Picture(Landscape),
        picturePortrait = () => Picture(Portrait),
    });

    public static OrbAdsIcon Icon()
    {
        var image = Image.Of(null, 150);
        var button = Button.Around(image).Named("HouseAdIcon");
        var frame = new Node("Frame", Decor.Rays(260, Palette.Gold), button, AdTag().At(0, -78));
        var icon = new Node("OrbAdsIcon", frame.Bobbing()).Add(new OrbAdsIcon { adsImage = image, iconBackground = frame });
        button.OnClick(icon.OnClickAds);
        return icon;
    }

    static Chip AdTag(bool growsRight = false) => Chip.Tag(Text.Key("house_ad_tag"), 110, widest: 160, growsRight: growsRight);

    static OrbInterstitialAds Picture(Vector2 size)
    {
        var stage = new Stage(size);
        return stage.Run(new OrbInterstitialAds
        {
            adsImage = stage.Creative,
            closeBtn = stage.Close,
            countDown = stage.Clock,
            countDownText = stage.Seconds,
            countDownCircle = stage.Circle,
            waitTime = PictureSeconds,
        });
    }

    static OrbVideoAds Video(Vector2 size)
    {
        var stage = new Stage(size);
        var install = Button.Green(Text.Key("house_ad_install")).Throbbing().Named("InstallAd")
            .At(0, -size.Y / 2 + 10).AddTo(stage.Root);

        // Enlarged by more than it sways, so that its edges never come into view.
        stage.Creative.Node.Parent!.Scale = 1.03f;
        stage.Creative.Pulsing(1.06f, 7).Bobbing(size.Y * 0.012f, 4.3f);
        Decor.Sparkles(size.X * 0.9f, size.Y * 0.8f).AddTo(stage.Screen);
        var view = stage.Run(new OrbVideoAds
        {
            adsImage = stage.Creative,
            closeBtn = stage.Close,
            installBtn = install,
            countDown = stage.Clock,
            countDownText = stage.Seconds,
            countDownCircle = stage.Circle,
            waitTime = VideoSeconds,
        });
        install.OnClick(view.OnClickAds);
        return view;
    }

    /// <summary>What the picture and the video views have in common.</summary>
    sealed class Stage
    {
        public Stage(Vector2 size)
        {
            Creative = Image.Of(null, size.X, size.Y);
            Screen = new Node("HouseAdCreative", new Node("Zoom", Creative)).Sized(size.X, size.Y)
                .Having(new Mask { CornerRadius = 28 }).Add(new Button());
            Circle.FillMode = FillMode.Clockwise;
            Clock = new Node("CountDown", Image.Of("kit/controls/round-grey", 110), Circle, Seconds.At(0, 3));
            Root = Canvas.Create("HouseAd", TopLayers.System,
                Blocker.Cover(),
                Solid.Of(Night).Stretched(),
                Decor.Rays(2400, Color.Hex(0x2f6f96)).Faded(0.5f),
                // Past the frame's corner ornament, a long word widens the tag away from it.
                Frames.Panel(size.X + 52, size.Y + 52).With(Screen, AdTag(growsRight: true).Anchored(Align.TopLeft, 100, -12)),
                Clock.Anchored(Align.TopRight, -CornerGap, -CornerGap),
                Close.Anchored(Align.TopRight, -CornerGap, -CornerGap)).Node;
        }

        public Node Root { get; }
        public Node Clock { get; }
        public Button Screen { get; }
        public Image Creative { get; }
        public Image Circle { get; } = Image.Of("kit/controls/round-orange", 110);
        public Text Seconds { get; } = Label.Outlined("", 46);
        public Button Close { get; } = Button.Round(Hue.Red, Glyphs.Cross).Named("CloseAd");

        public T Run<T>(T view) where T : FullScreenAd
        {
            Screen.OnClick(view.OnClickAds);
            Close.OnClick(view.OnClickClose);
            return Root.Having(BackKey.Hold(view.OnBack)).Add(view);
        }
    }
}
