using System.Runtime.InteropServices;

namespace KnurlPilot.Platform;

/// <summary>Draws a round-ended line through points of the world.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = [];

    /// <summary>
    /// The strokes of the line, widest first, such as an outline, a body and a highlight; widths are world units.
    /// </summary>
    public (Color Color, float Width)[] Strokes { get; set; } = [(Color.White, 0.1f)];

    public override Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in Points)
            {
                (min, max) = (Vector2.Min(min, Node.ToLocal(point)), Vector2.Max(max, Node.ToLocal(point)));
            }

            return Points.Count == 0 ? default : Rect.Between(min, max).Grown(Strokes[0].Width);
        }
    }

    protected override void Draw(DrawList frame)
    {
        frame.MoveToWorld();
        foreach (var (color, width) in Strokes)
        {
            frame.DrawLine(CollectionsMarshal.AsSpan(Points), color.WithAlpha(color.A * Alpha), width);
        }
    }
}
