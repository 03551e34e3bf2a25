/*
 * Turns a JSON object into a dictionary of strings, copied out before the parsed document is
 * disposed.
 */
using System.Text.Json;

namespace HueGarden.Engine;

public static class StringTable
{
    /// <summary>Reads a JSON object whose members are all texts.</summary>
    /// <exception cref="JsonException">It is anything else.</exception>
    public static Dictionary<string, string> Parse(ReadOnlyMemory<byte> json)
    {
        using var document = JsonDocument.Parse(json);
        var table = new Dictionary<string, string>();
        try
        {
            // EnumerateObject on an array and GetString on a number both throw
            // InvalidOperationException, which is turned into JsonException below so that callers
            // need to catch only one type. A repeated name keeps its last value.
            foreach (var member in document.RootElement.EnumerateObject())
                table[member.Name] = member.Value.GetString() ?? throw new JsonException($"\"{member.Name}\" has no value.");
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
        return table;
    }
}
