namespace KnurlPilot.Platform;

/// <summary>
/// Finds the parts of a surface that differ from the frame before, by a fingerprint of what is drawn on each of its tiles.
/// Without a graphics card the pixels are most of a frame's cost, and in most frames few of them change.
/// </summary>
internal sealed class DamageGrid
{
    private const int TileSide = 32;

    // Drawing so many unchanged tiles again costs about as much as one more patch does.
    private const int TilesWorthAPatch = 24;
    private const ulong FingerprintPrime = 0x100000001B3;

    private readonly Rect _surface;
    private readonly int _columns;
    private readonly int _rows;
    private readonly int[] _firstVisibleCalls;
    private readonly List<Patch> _patches = [];
    private ulong[] _fingerprints;
    private ulong[] _earlier;

    public DamageGrid(int width, int height)
    {
        _surface = new Rect(0, 0, width, height);
        (_columns, _rows) = ((width + TileSide - 1) / TileSide, (height + TileSide - 1) / TileSide);
        var tiles = _columns * _rows;
        (_fingerprints, _earlier, _firstVisibleCalls) = (new ulong[tiles], new ulong[tiles], new int[tiles]);
    }

    /// <summary>What must be drawn again to show these calls, the first of which must cover the whole surface.</summary>
    public List<Patch> Compare(ReadOnlySpan<DrawCall> calls)
    {
        (_fingerprints, _earlier) = (_earlier, _fingerprints);
        for (var i = 0; i < calls.Length; i++)
        {
            Stamp(calls[i], i);
        }

        _patches.Clear();
        Gather(0, 0, _columns, _rows);
        return _patches;
    }

    private void Stamp(in DrawCall call, int index)
    {
        var (reach, cover, mark) = (call.Reach, call.Cover, (uint)call.GetHashCode());
        for (var row = (int)reach.Y / TileSide; row < _rows && row * TileSide < reach.Max.Y; row++)
        {
            for (var column = (int)reach.X / TileSide; column < _columns && column * TileSide < reach.Max.X; column++)
            {
                var tile = (row * _columns) + column;
                if (cover.Width > 0 && PixelsOf(column, row, column + 1, row + 1) is var pixels && pixels.Within(cover) == pixels)
                {
                    (_fingerprints[tile], _firstVisibleCalls[tile]) = (0, index);
                }

                _fingerprints[tile] = (_fingerprints[tile] ^ mark) * FingerprintPrime;
            }
        }
    }

    // Cuts the block along the rows and columns in which nothing has changed: at its edges always, and inside if that pays.
    private void Gather(int left, int top, int right, int bottom)
    {
        var changed = CountChanged(left, top, right, bottom);
        if (changed == 0)
        {
            return;
        }

        var paysToSplit = ((right - left) * (bottom - top)) - changed >= TilesWorthAPatch;
        for (var row = top; row < bottom; row++)
        {
            if ((paysToSplit || row == top || row == bottom - 1) && CountChanged(left, row, right, row + 1) == 0)
            {
                Gather(left, top, right, row);
                Gather(left, row + 1, right, bottom);
                return;
            }
        }

        for (var column = left; column < right; column++)
        {
            if ((paysToSplit || column == left || column == right - 1) && CountChanged(column, top, column + 1, bottom) == 0)
            {
                Gather(left, top, column, bottom);
                Gather(column + 1, top, right, bottom);
                return;
            }
        }

        var firstCall = int.MaxValue;
        for (var row = top; row < bottom; row++)
        {
            foreach (var call in _firstVisibleCalls.AsSpan((row * _columns) + left, right - left))
            {
                firstCall = Math.Min(firstCall, call);
            }
        }

        _patches.Add(new Patch(PixelsOf(left, top, right, bottom), firstCall));
    }

    private int CountChanged(int left, int top, int right, int bottom)
    {
        var count = 0;
        for (var row = top; row < bottom; row++)
        {
            for (var tile = (row * _columns) + left; tile < (row * _columns) + right; tile++)
            {
                count += _fingerprints[tile] == _earlier[tile] ? 0 : 1;
            }
        }

        return count;
    }

    private Rect PixelsOf(int left, int top, int right, int bottom) =>
        new Rect(left * TileSide, top * TileSide, (right - left) * TileSide, (bottom - top) * TileSide).Within(_surface);

    /// <summary>Pixels to draw again, and the call to begin with: those before it are hidden there.</summary>
    public readonly record struct Patch(Rect Pixels, int FirstCall);
}
