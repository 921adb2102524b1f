using System.Text.Encodings.Web;
using System.Text.Json;

namespace Stovetide.Game.Sdk;

/// <summary>A request body that travels as <see cref="FieldJson"/>.</summary>
public interface ISerializableObject;

public sealed class ErrorMessage
{
    public string? Message;
}

/// <summary>Arrays as the one member of a record.</summary>
public static class JsonHelper
{
    /// <exception cref="JsonException">The text is no array of such records.</exception>
    public static T[] ArrayFromJson<T>(string json) =>
        FieldJson.Read<Wrapper<T>>("{ \"Items\": " + json + "}").Items ?? throw new JsonException("The text holds no array.");

    public static string ArrayToJsonString<T>(T[] array) => FieldJson.Write(new Wrapper<T> { Items = array });

    sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}

/// <summary>
/// JSON of fields and properties alike. The SDK's records keep their maps in properties, which only this codec
/// sees.
/// </summary>
public static class GeneralJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is no such value.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no value.");
}
