/// <summary>
/// Keeps the colour of a bolt under a single board readable. Behind the tint it would take the board's hue, so it is drawn
/// frosted on the acrylic instead. Bolts that lie deeper stay behind their boards, and leave the picture alone.
/// </summary>
internal sealed class CoveredBolts(IReadOnlyList<BoardCtrl> boards) : Component
{
    // Where each board lay when it was last looked at; null once it is gone.
    private readonly (Vector2 Position, float Rotation)?[] _poses = new (Vector2, float)?[boards.Count];
    private readonly Seat[] _seats =
        [.. boards.SelectMany(board => board.ListBolt.Zip(board.ListPosBolt, (bolt, place) => new Seat(bolt, place)))];

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < boards.Count; i++)
        {
            var body = boards[i].Board;
            (Vector2, float)? pose = body.IsActive ? (body.LocalPosition, body.LocalRotation) : null;
            if (pose != _poses[i])
            {
                _poses[i] = pose;
                FindBoltsUnder(boards[i]);
            }
        }

        foreach (var seat in _seats)
        {
            var cover = seat.OnlyCover is { } only && !seat.Bolt.Collected ? only : null;
            if (cover != seat.ShownOn)
            {
                seat.ShownOn = cover;
                seat.Bolt.ShowThrough(cover);
            }
        }
    }

    private void FindBoltsUnder(BoardCtrl board)
    {
        var body = board.Board;
        var toBoard = Matrix3x2.CreateTranslation(-body.LocalPosition)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-body.LocalRotation));
        var depth = board.Node.Z;
        foreach (var seat in _seats)
        {
            seat.Covers.Remove(board);
            if (body.IsActive && board.Pictures.Covers(Vector2.Transform(seat.Place, toBoard)) && depth < seat.Depth)
            {
                seat.Covers.Add(board);
            }

            seat.OnlyCover = seat.Covers is [var only] ? only : null;
        }
    }

    /// <summary>A bolt's place in the level, and the boards that lie over it.</summary>
    private sealed record Seat(BoltCtrl Bolt, Vector2 Place)
    {
        public float Depth => Bolt.BoardCtrl.Node.Z;

        public List<BoardCtrl> Covers { get; } = new(LevelFile.MostLayers);

        // Kept beside the list, so that a frame in which no board moves looks at the seats alone.
        public BoardCtrl? OnlyCover { get; set; }

        public BoardCtrl? ShownOn { get; set; }
    }
}
