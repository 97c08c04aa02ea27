/// <summary>Lays pictures out in a grid for an author to look over, with a wider gap after every few rows and columns.</summary>
public sealed class PreviewShapes(int paddingX, int paddingY) : Component
{
    public Node? parentObject;
    public int columnCount;
    public int seperateEachStep;
    public int seperateSize;

    public void GetPreview()
    {
        if (parentObject is null)
        {
            Log.Error("Parent object not assigned!");
            return;
        }

        for (var i = 0; columnCount > 0 && i < parentObject.Children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columnCount);
            parentObject.Children[i].LocalPosition =
                -new Vector2((column * paddingX) + Gaps(column), (row * paddingY) + Gaps(row));
            parentObject.Children[i].LocalZ = 0;
        }
    }

    private int Gaps(int index) => seperateEachStep > 0 ? ((index / seperateEachStep) + 1) * seperateSize : 0;
}
