namespace KnurlPilot.Theme;

partial class Kit
{
    /// <summary>The width that a popup's card has for its content.</summary>
    public const float ContentWidth = 730;

    public const float HeaderHeight = 190;

    // A popup opens from less than full size, and its dimmer must cover the screen even then.
    private const float DimmerOverhang = 1200;

    /// <summary>A framed card under a ribbon, over a dimmed screen; with a close button if it is given something to do.</summary>
    public static Node Popup(string title, Action? onClose, params IEnumerable<Node> content) =>
        Popup(Ribbon(title), onClose is null ? null : CloseButton(onClose), content);

    /// <summary>A popup whose ribbon and close button the caller has made, so as to bind or colour them.</summary>
    public static Node Popup(Node ribbon, Node? closeButton, params IEnumerable<Node> content) =>
        Layer(Dimmer(), Frame(ribbon, closeButton, content).At(0, BannerHeight / 4));

    /// <summary>A popup's frame without the dimmer. It grows with its content, which is laid out as a column.</summary>
    public static Node Frame(Node ribbon, Node? closeButton, params IEnumerable<Node> content)
    {
        var card = Card(0, 0, 46).Holding(content)
            .With(new Stack(1, 34) { Padding = (40, 56, 40, 46), MinimumSize = new Vector2(ContentWidth + 80, 0) });
        var frame = Slab(Palette.Blue, 0, 0, 70).Named("Frame").Blocking()
            .Holding(card, ribbon.Floating().Pin(Anchor.Top, 0, -6))
            .With(new Stack(1, 0) { Padding = (34, 104, 34, 44) });
        return closeButton is null ? frame : frame.Holding(closeButton.Floating().Pin(Anchor.TopRight, -26, -14));
    }

    /// <summary>A title on a slab with forked tails, red unless another colour is given.</summary>
    public static Node Ribbon(string title, Color? color = null, float width = 580)
    {
        var cloth = color ?? Palette.Red;
        Node Tail(int side)
        {
            var tail = Picture(Skins.RibbonTail(cloth), 135, 117).At(side * ((width / 2) + 14), -26);
            tail.LocalScale = new Vector2(-side, 1);
            return tail;
        }

        return Box(
            width,
            146,
            Tail(-1),
            Tail(1),
            Slab(cloth, width, 146, 32).Holding(Text(title, Lettering.On(cloth, 78), width - 64, 110).At(0, 8))).Named("Ribbon");
    }

    /// <summary>
    /// Darkens what lies behind and stops touches. It must be a popup's first image, which its animations fade.
    /// </summary>
    public static Node Dimmer(float alpha = 180f / 255) => new Node("Dimmer").Stretch(-DimmerOverhang)
        .With(new Image { Color = Palette.Night.WithAlpha(alpha), RaycastTarget = true });

    /// <summary>An opaque, patterned gradient behind a whole screen; it stops touches.</summary>
    public static Node Backdrop(Color top, Color bottom) => Scenery(Skins.Backdrop(top, bottom));

    /// <summary>An opaque illustration that covers a whole screen, whatever its proportions; it stops touches.</summary>
    public static Node Scenery(Sprite picture) =>
        new Node("Scenery").Stretch().With(new Image(picture) { Fit = ImageFit.Cover, RaycastTarget = true });

    /// <summary>
    /// Has a picture that a likely screen shows in a box of this size rasterised ahead; call it in each frame until it opens.
    /// </summary>
    public static void KeepReady(Sprite picture, float width, float height)
    {
        var fitting = Math.Min(width / picture.Size.X, height / picture.Size.Y);
        picture.KeepReady(picture.Size * fitting, DesignSize);
    }

    /// <summary>Has the scenery of a likely screen rasterised ahead; call it in each frame until the screen opens.</summary>
    public static void KeepSceneryReady(Sprite picture)
    {
        var ratio = Screen.Size / DesignSize;
        var cover = Screen.Size / Math.Min(ratio.X, ratio.Y) / picture.Size;
        picture.KeepReady(picture.Size * Math.Max(cover.X, cover.Y), DesignSize);
    }

    /// <summary>Coins and bolts heaped along the foot of a screen that celebrates.</summary>
    public static Node Hoard() =>
        Picture(Art.Hoard, Art.Hoard.Size.X, Art.Hoard.Size.Y).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom);

    /// <summary>A whole screen for showing off a prize: a backdrop in that colour, and a hoard at its foot.</summary>
    public static Node Stage(Color color) => Backdrop(color, color.Shaded(0.6f)).Holding(Hoard());

    /// <summary>A riveted strip across the foot of a screen, which a list disappears behind.</summary>
    public static Node Footer(Color color, float height)
    {
        const float railHeight = 44;
        const float rivetPitch = 180;
        var rivets = Enumerable.Range(-4, 9).Select(place => Picture(Art.Bolt, 30).At(place * rivetPitch, Skins.Lip / 2));
        return new Node("Footer").Band(Anchor.Bottom, height).Holding(
            Card(0, 0, 8, color).Tinted(color.Lit(0.45f)).Stretch(-20, 0, -20, -20).Blocking(),
            Slab(color, 0, 0, 10).Stretch(-20, -railHeight / 2, -20, height - (railHeight / 2))
                .Holding(rivets));
    }

    /// <summary>The bar along the top of a full screen, with its title and the way back.</summary>
    public static Node Header(string title, Action? onBack, Color? color = null)
    {
        var ground = color ?? Palette.Navy;
        var header = new Node("Header").Band(Anchor.Top, HeaderHeight).Holding(
            Slab(ground, 0, 0).Stretch(-60, -90, -60, 0).Blocking(),
            Text(title, Lettering.On(ground, 80), 700).At(0, 4));
        return onBack is null ? header : header.Holding(BackButton(onBack).Pin(Anchor.Left, 96, 4));
    }
}
