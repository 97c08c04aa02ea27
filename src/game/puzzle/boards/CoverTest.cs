/// <summary>Finds the boards that lie in front of a bolt or an obstacle.</summary>
internal sealed class CoverTest
{
    // A board may overlap the rim of a head; once it reaches over the hole, the bolt cannot come out.
    private readonly float _radius = 0.3f;
    private readonly float _maxDistance = 5;
    private readonly Vector3 _direction = -Vector3.UnitZ;
    private readonly int _layerMark = PuzzleLayers.BoardMask;
    private readonly List<Collider> _collidersObscured = [];

    /// <summary>The board that carries the thing tested, which never covers it.</summary>
    public Collider? ColliderThisBoard { get; set; }

    /// <summary>The frontmost cover that the last test found.</summary>
    public Collider? ColliderObscured => _collidersObscured is [var first, ..] ? first : null;

    public bool IsHidden(Node node)
    {
        var radius = _radius * GameStateController.Instance.GetScale();
        Physics.Cast(node.Position, radius, _direction.AsVector2(), _maxDistance, _layerMark, _collidersObscured);
        for (var i = _collidersObscured.Count - 1; i >= 0; i--)
        {
            if (_collidersObscured[i] == ColliderThisBoard || _collidersObscured[i].Node.Z > node.Z)
            {
                _collidersObscured.RemoveAt(i);
            }
        }

        return _collidersObscured.Count > 0;
    }
}
