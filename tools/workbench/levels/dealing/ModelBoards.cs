namespace KnurlPilot.Workbench;

/// <summary>The boards and obstacles of one game in the model, which knows nothing of colours.</summary>
internal sealed class ModelBoards
{
    private const int IcePieces = 3;

    private readonly CoverModel _model;
    private readonly IReadOnlyList<Hindrance> _obstacles;
    private readonly int[] _movesSeen;
    private BoltSet _covered;

    public ModelBoards(CoverModel model, IReadOnlyList<Hindrance> obstacles)
    {
        (_model, _obstacles, _movesSeen, Left) = (model, obstacles, new int[obstacles.Count], model.All);
        Look();
    }

    public BoltSet Left { get; private set; }

    public BoltSet Free { get; private set; }

    /// <summary>The bolts that hold a board alone.</summary>
    public BoltSet Last { get; private set; }

    public bool HasExploded { get; private set; }

    /// <summary>The moves that were made while that obstacle was in sight and its bolt in place.</summary>
    public int MovesSeen(int obstacle) => _movesSeen[obstacle];

    /// <summary>Makes a move, and returns the bolt that a rope pulls out with this one.</summary>
    public int? Take(int bolt)
    {
        int? pulled = null;
        Left -= bolt;
        for (var i = 0; i < _obstacles.Count; i++)
        {
            var obstacle = _obstacles[i];
            if (obstacle.Kind == ObstacleKind.Rope && obstacle.To + obstacle.Bolt is var ends && ends.Has(bolt))
            {
                (pulled, Left) = ((ends - bolt).First, Left - ends);
            }
            else if ((Left - _covered).Has(obstacle.Bolt))
            {
                HasExploded |= ++_movesSeen[i] == obstacle.Moves;
            }
        }

        Look();
        return pulled;
    }

    private void Look()
    {
        (_covered, Last) = _model.Look(Left);
        Free = Left - _covered;
        for (var i = 0; i < _obstacles.Count; i++)
        {
            var (kind, bolt, to, closed, _) = _obstacles[i];
            Free -= kind switch
            {
                ObstacleKind.Rope when !((to + bolt) & _covered).IsEmpty => to + bolt,
                ObstacleKind.Ice when _movesSeen[i] < IcePieces => BoltSet.Only(bolt),
                ObstacleKind.Shutter when closed == int.IsEvenInteger(_movesSeen[i]) => BoltSet.Only(bolt),
                ObstacleKind.Chain or ObstacleKind.KeyLock when !(to & Left).IsEmpty => BoltSet.Only(bolt),
                _ => default,
            };
        }
    }
}
