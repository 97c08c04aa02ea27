/// <summary>Turns its object about one axis, for ever.</summary>
public sealed class AutoRotate : MyMonoBehaviour
{
    public RotateAxis axis = RotateAxis.Z;

    /// <summary>Degrees a second.</summary>
    public float speed;

    private float _newValue;

    protected override void OnUpdate()
    {
        _newValue = (_newValue + (Time.Delta * speed)) % 360;
        switch (axis)
        {
            case RotateAxis.X:
                Node.Tilt = Node.Tilt with { X = _newValue };
                break;
            case RotateAxis.Y:
                Node.Tilt = Node.Tilt with { Y = _newValue };
                break;
            case RotateAxis.Z:
                Node.LocalRotation = _newValue;
                break;
        }
    }
}

/// <summary>The axes that an <see cref="AutoRotate"/> can turn about.</summary>
public enum RotateAxis
{
    X,
    Y,
    Z,
}
