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

    // The seats that each board lay over when it was last looked at, so that a board that moves looks again at those alone
    // and at the seats that it now lies over.
    private readonly List<int>[] _under = [.. boards.Select(_ => new List<int>())];

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < boards.Count; i++)
        {
            var body = boards[i].Board;
            (Vector2, float)? pose = body.IsActive ? (body.LocalPosition, body.LocalRotation) : null;
            if (pose != _poses[i])
            {
                _poses[i] = pose;
                FindBoltsUnder(i);
            }
        }

        foreach (ref var seat in _seats.AsSpan())
        {
            // A bolt under no single board shows as it is, whether it has gone or not, so it is not looked at.
            if (seat.OnlyCover is null && seat.ShownOn is null)
            {
                continue;
            }

            var cover = seat.OnlyCover is { } only && !seat.Bolt.Collected ? only : null;
            if (cover != seat.ShownOn)
            {
                seat.ShownOn = cover;
                seat.Bolt.ShowThrough(cover);
            }
        }
    }

    private void FindBoltsUnder(int index)
    {
        var board = boards[index];
        var body = board.Board;
        var under = _under[index];
        foreach (var seat in under)
        {
            _seats[seat].Uncover(board);
        }

        under.Clear();
        if (!body.IsActive)
        {
            return;
        }

        var toBoard = Matrix3x2.CreateTranslation(-body.LocalPosition)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-body.LocalRotation));
        var depth = board.Node.Z;
        for (var i = 0; i < _seats.Length; i++)
        {
            ref var seat = ref _seats[i];
            if (board.Pictures.Covers(Vector2.Transform(seat.Place, toBoard)) && depth < seat.Depth)
            {
                seat.Cover(board);
                under.Add(i);
            }
        }
    }

    /// <summary>A bolt's place in the level, and the boards that lie over it.</summary>
    /// <remarks>Kept in line in one array, so that a frame in which no board moves reads little else.</remarks>
    private struct Seat(BoltCtrl bolt, Vector2 place)
    {
        public BoltCtrl Bolt { get; } = bolt;

        public Vector2 Place { get; } = place;

        public readonly float Depth => Bolt.BoardCtrl.Node.Z;

        public List<BoardCtrl> Covers { get; } = new(LevelFile.MostLayers);

        // Kept beside the list, so that a frame in which no board moves looks at the seats alone.
        public BoardCtrl? OnlyCover { get; private set; }

        public BoardCtrl? ShownOn { get; set; }

        public void Cover(BoardCtrl board)
        {
            Covers.Add(board);
            OnlyCover = Covers is [var only] ? only : null;
        }

        public void Uncover(BoardCtrl board)
        {
            Covers.Remove(board);
            OnlyCover = Covers is [var only] ? only : null;
        }
    }
}
