/*
 * Snaps the app's general-purpose views in two shoots. Popups calls the popup and app managers
 * directly and closes each popup before it asks for the next. WidgetKit needs no manager: it
 * builds one layer out of the kit's widgets and adds it to the last UI layer. Both launch with
 * LevelTutorial set to 1.
 */
namespace KnurlPilot.Workbench;

/// <summary>The widget kit, and the views of the app frame.</summary>
internal static class FrameShots
{
    public static IEnumerable<Shoot> All => [new("frame-kit", WidgetKit), new("frame", Popups)];

    private static void Popups(GameDriver game, Action<string> snap)
    {
        game.Launch(record => record.LevelTutorial = 1);
        PopupConfirmManager.Instance.Show("ARE YOU SURE?", "YOU WILL LOSE A HEART", "YES", hasClose: true);
        game.Pass(0.5);
        snap("confirm");

        game.Tap("Close");
        // Repeats the first popup with another message, so the two pictures show how the view
        // depends on its text.
        PopupConfirmManager.Instance.Show("ARE YOU SURE?", "YOU WILL LOSE YOUR PROGRESS", "YES", hasClose: true);
        game.Pass(0.5);
        snap("confirm-free");

        game.Tap("Close");
        PopupConfirmManager.Instance.ShowVideoNotReady();
        game.Pass(0.5);
        snap("confirm-notice");

        AppManager.Instance.ShowLoading(true);
        // One frame is enough for the loading view to appear, and no time is given for it to go
        // away.
        game.Step();
        snap("loading");
    }

    private static void WidgetKit(GameDriver game, Action<string> snap)
    {
        game.Launch(record => record.LevelTutorial = 1);
        // The widgets have empty or null handlers because nothing is tapped here. The bar's fill
        // is made 10 narrower and lower than its bed, then cut to a width of 420 to show a bar
        // partly filled. The switch and the pictures are mixed in to check that they line up with
        // text in one column.
        UIManager.Instance.UILayers[^1].Add(Kit.Layer(
            Kit.Backdrop(Palette.Sky, Palette.Blue),
            Kit.Header("WIDGET KIT", () => { }),
            Kit.Frame(
                Kit.Ribbon("REWARD"),
                Kit.CloseButton(null),
                Kit.Showcase(Kit.Picture(Art.Hammer, 200)),
                Kit.Body("Text <b>wraps</b>, takes <color=#E5252A>colours</color>, <u>lines</u>, "
                    + "<size=70%>sizes</size> and pictures: <sprite=0>250"),
                Kit.Row(
                    40, Kit.Pill("1250", 240, 76, Art.Coin), Kit.Pill("2d 5h", 180), Kit.Badge("3"),
                    Kit.Toggle("Tick", isOn: true)),
                Kit.BarBed(
                    Kit.ContentWidth, 56, Kit.BarFill(Kit.ContentWidth - 10, 46).Set<Image>(fill => fill.Node.Width = 420)),
                Kit.Row(50, Kit.Slider("Slider", 420).Set<Slider>(slider => slider.Value = 0.6f), Node.Of(new SwitchUI())),
                Kit.Field("User name"),
                Kit.Row(
                    24, Kit.Button("WATCH", null, Palette.Amber, Art.Video), Kit.IconButton("Settings", Art.Glyph("gear"), null)),
                Kit.Button("OK", null)).At(0, -100)));
        game.Step();
        snap("widgets");
    }
}
