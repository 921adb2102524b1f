using System.Text.Json;

namespace Stovetide.Game;

/// <summary>Tells a remote configuration from junk without knowing its record, by holding it against the shipped one.</summary>
static class JsonShape
{
    /// <summary>
    /// The candidate is JSON, has a key of the model, and has the model's kind of value wherever both have
    /// one.
    /// </summary>
    public static bool CanReplace(string candidate, string? model)
    {
        if (!FieldJson.TryRead<JsonElement?>(candidate, out var offered))
            return false;
        if (!FieldJson.TryRead<JsonElement?>(model, out var known))
            return offered.Value.ValueKind == JsonValueKind.Object;
        return Fits(offered.Value, known.Value) && SharesAKey(offered.Value, known.Value);
    }

    static bool SharesAKey(JsonElement value, JsonElement model) =>
        model.ValueKind != JsonValueKind.Object || model.EnumerateObject().Any(field => value.TryGetProperty(field.Name, out _));

    static bool Fits(JsonElement value, JsonElement model) => (value.ValueKind, model.ValueKind) switch
    {
        (JsonValueKind.Object, JsonValueKind.Object) =>
            model.EnumerateObject().All(field => !value.TryGetProperty(field.Name, out var own) || Fits(own, field.Value)),
        (JsonValueKind.Array, JsonValueKind.Array) =>
            model.GetArrayLength() == 0 || value.EnumerateArray().All(item => Fits(item, model[0])),
        (JsonValueKind.True or JsonValueKind.False, JsonValueKind.True or JsonValueKind.False) or (_, JsonValueKind.Null) => true,
        var (own, expected) => own == expected,
    };
}
