partial class RaceUI
{
    private const float RivalSize = 100;
    private const float PlayerSize = 120;
    private const float MapHeight = 2520;

    /// <summary>Has the screen's largest picture rasterised ahead; call it in each frame in which it may open.</summary>
    public static void KeepPicturesReady() => Kit.KeepReady(RaceCourse.ForScreen.Picture, EventKit.SceneWidth, MapHeight);

    protected override Node Build() =>
        Kit.Layer(
            Kit.Dimmer(alpha: 1),
            LoadingPanel().Bind(out _loadingPanel),
            Kit.Layer(
                Map(RaceCourse.Usual, out _platform169Trans, out _reward169Trans, out _rewardInfo169Trans).Bind(out _map169),
                Map(RaceCourse.Tall, out _platform199Trans, out _reward199Trans, out _rewardInfo199Trans).Bind(out _map199),
                Kit.Layer(Enumerable.Range(0, _botImg.Length).Select(i => Piece(Color.White, RivalSize, out _botImg[i]))),
                Piece(Palette.Green, PlayerSize, out _userImg).Holding(Kit.Pill("YOU", 108, 48).At(0, 80)),
                EventKit.InfoButton(ClickInfo)).Bind(out _racePanel),
            Kit.Ribbon("RACE", RaceArt.Color, 520).Pin(Anchor.Top, 0, EventKit.TopRowY),
            EventKit.BackButton(ClickBack),
            InfoPanel().Bind(out _infoPanel),
            LosePanel().Bind(out _losePanel));

    private static Node Piece(Color frame, float size, out Image avatar) =>
        RaceArt.Portrait(frame, size, out avatar).Named("Racer").With(new CurveMove());

    private static Node Pad(int step, int goal) =>
        step == 0
            ? new Node("Start")
            : Kit.Picture(RaceArt.Load(step == goal ? "pad-goal" : "pad"), 132)
                .Holding(Kit.Text($"{step}", Lettering.On(RaceArt.Color, 58), 90).At(0, 4));

    private Node Map(RaceCourse course, out Node[] places, out Node[] podiumPlaces, out Node[] prizeLists)
    {
        var goal = RaceRules.Config.RaceMaxStep;
        var steps = RaceArt.PodiumSteps.Select(step => step + new Vector2(0, course.PodiumY)).ToList();
        var pads = Enumerable.Range(0, goal + 1).Select(step => Pad(step, goal).At(course.PlaceOf(step, goal))).ToList();

        // Rivals scatter only upwards from a place, so it lies a little below the middle of the road.
        places = [.. pads.Select(pad => pad.Add(new Node("Place").At(0, -16)))];
        podiumPlaces = [.. steps.Select(step => new Node("Podium place").At(step.X, step.Y + 48))];
        prizeLists = [.. steps.Select(_ => Kit.Grid(2, 6))];
        return Kit.Picture(course.Picture, EventKit.SceneWidth, MapHeight).Named("Map")
            .Holding(pads)
            .Holding(RaceArt.Podium().At(0, course.PodiumY))
            .Holding(podiumPlaces)
            .Holding(steps.Select((step, rank) => Chest(rank).At(step.X, step.Y + 176)))
            .Holding(prizeLists.Zip(steps, (list, step) => Bubble(list, step.X * 0.3f).At(step.X * 1.3f, step.Y + 72)));
    }

    private Node Chest(int rank) =>
        Kit.Box(
            190,
            160,
            Kit.Picture(Art.Glow, 300).Tinted(Palette.Sunlight),
            Kit.Picture(Art.Chest(RaceArt.Chests[rank]), 176, 162)
                .Animated(chest => chest.At(0, -5).SlideYTo(5, 1.1f + (0.15f * rank)).Eased(Ease.InOutSine).PingPong()))
            .Tappable($"Chest {rank + 1}", () => ClickChest(rank));

    // Its own canvas keeps the bubble in front of the racers, who are not part of the map.
    private static Node Bubble(Node prizeList, float pastChest) =>
        Kit.Card(0, 0, 34).Appearing(from: 0.6f).Named("Prizes").Pivoted(Anchor.Top).Hidden()
            .Holding(prizeList, EventKit.Drawing("bubble-tail").Floating().Rotated(180).Pin(Anchor.Top, -pastChest, 12))
            .With(new Stack(1, 0) { Padding = (16, 20, 16, 20) })
            .With(new Canvas { OverridesSorting = true, SortingLayer = Global.GameLayer.UI, SortingOrder = 1 });

    private Node LoadingPanel() =>
        Kit.Layer(
            Kit.Backdrop(Palette.Amber, RaceArt.Color),
            Kit.Rays(1500, Color.White.WithAlpha(0.5f)).At(0, 400),
            RaceArt.Poster().Scaled(1.3f).At(0, 400),
            Kit.Text("Finding racers...", Lettering.On(RaceArt.Color, 76), 900).At(0, 20),
            Kit.Grid(5, 24, Enumerable.Range(0, RacerCount).Select(i => Kit.Well(170, 170, 40, RaceArt.Color.Shaded(0.25f))
                .Holding(Kit.Picture(null, 162).Appearing(from: 0).Hidden().Bind(out _entrantImg[i])))).At(0, -260),
            Kit.BarBed(
                PROGRESS_MAX_WIDTH + 16,
                PROGRESS_MAX_HEIGHT + 16,
                Kit.BarFill(PROGRESS_MAX_WIDTH, PROGRESS_MAX_HEIGHT).Bind(out _progressBarRect),
                Kit.Title("", 56).Bind(out _loadingTxt)).At(0, -560));

    private Node InfoPanel() =>
        EventKit.Notice(
            "HOW TO PLAY",
            RaceArt.Color,
            ClickInfo,
            EventKit.Rule(Art.Flag, "Every level you beat moves you one step along the track."),
            EventKit.Rule(Art.Trophy, $"The first three racers to reach step {RaceRules.Config.RaceMaxStep} win a chest."),
            EventKit.Rule(Art.Clock, "Get there before midnight, when the race ends!"));

    private Node LosePanel() =>
        EventKit.Notice(
            "RACE ENDED",
            RaceArt.Color,
            ClickBack,
            Kit.Box(420, 280, Kit.Picture(Art.Flag, 270).Rotated(12).At(-60, 0), Kit.Picture(Art.BrokenHeart, 190).At(110, -44)),
            Kit.Body(size: 58).Bind(out _loseTxt));
}
