namespace Korvane;

/// <summary>A record that can fill itself from a parsed JSON value.</summary>
public interface IFromJson
{
    void FromJson(object json);
}
