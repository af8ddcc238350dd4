using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Korvath.Lab;

/// <summary>Prints results, one JSON object a line. Safe on any thread.</summary>
internal sealed class Report(TextWriter output)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public bool HasFaults { get; private set; }

    /// <summary>Prints a record or anonymous object. Anything in its "faults" list fails the command.</summary>
    public void Line(object row)
    {
        JsonNode json = JsonSerializer.SerializeToNode(row, Format)!;
        lock (output)
        {
            HasFaults |= json["faults"] is JsonArray { Count: > 0 };
            output.WriteLine(json.ToJsonString(Format));
        }
    }
}
