namespace Korvane.Common.Utils;

/// <summary>Orders texts as people do, with the numbers in them by value: item2 before item10.</summary>
public sealed class NaturalSortString : IComparer<string>
{
    private readonly char[] _splitBuffer = new char[256];

    public int Compare(string? x, string? y)
    {
        var (runsOfX, runsOfY) = (Split(x ?? ""), Split(y ?? ""));
        foreach (var (left, right) in runsOfX.Zip(runsOfY))
        {
            if (left != right)
            {
                return (int.TryParse(left, out var leftNumber), int.TryParse(right, out var rightNumber)) switch
                {
                    (true, true) => leftNumber.CompareTo(rightNumber),
                    (true, false) => -1,
                    (false, true) => 1,
                    _ => CompareWords(left, right),
                };
            }
        }

        return runsOfX.Count.CompareTo(runsOfY.Count);
    }

    // Dictionary order on every machine: by the letters first, and lower case before upper case only between equals.
    private static int CompareWords(string left, string right) =>
        string.Compare(left, right, StringComparison.OrdinalIgnoreCase) is var order and not 0
            ? order
            : string.CompareOrdinal(right, left);

    private List<string> Split(string text)
    {
        List<string> runs = [];
        var length = 0;
        for (var i = 0; i < text.Length; i++)
        {
            _splitBuffer[length++] = text[i];
            if (i == text.Length - 1 || char.IsDigit(text[i]) != char.IsDigit(text[i + 1]))
            {
                runs.Add(new string(_splitBuffer, 0, length));
                length = 0;
            }
        }

        return runs;
    }
}
