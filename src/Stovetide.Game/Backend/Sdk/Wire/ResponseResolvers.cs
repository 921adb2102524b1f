/*
 * Turns a reply's bytes into the type that the caller asked for. OrbSerializer.Deserialize gets a
 * formatter from ResponseResolver, which takes those for the login and the mails from an
 * IOrbResponseResolver and makes the others itself. A formatter may throw on a bad body, and
 * Deserialize catches that.
 */
using System.Text;

namespace Stovetide.Game.Sdk;

public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[] bytes);
}

public interface IOrbResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}

public sealed class OrbResponseResolver : IOrbResponseResolver
{
    /// <summary>
    /// The formatters hold no state, so one of each serves all calls.
    /// </summary>
    readonly MessagePackFormatter login = new();
    readonly MailBoxItemFormatter mail = new();

    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => login;

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => mail;
}

/// <summary>Chooses how a reply is read by the type that its caller expects.</summary>
public sealed class ResponseResolver(IOrbResponseResolver core)
{
    /// <summary>
    /// Each test fixes T, so the cast after it holds. The match is exact: a List of MailBoxItem
    /// would go to the JSON formatter. The detour through object is there because the compiler
    /// allows no direct cast from a sealed class to an interface it does not implement.
    /// </summary>
    public IResponseFormatter<T> GetFormatter<T>() =>
        typeof(T) == typeof(string) ? (IResponseFormatter<T>)(object)new StringFormatter()
        : typeof(T) == typeof(LoginResponse) ? (IResponseFormatter<T>)core.GetLoginResponseFormatter()
        : typeof(T) == typeof(MailBoxItem[]) ? (IResponseFormatter<T>)core.GetMailBoxResponseFormatter()
        : new JsonFormatter<T>();
}

public static class OrbSerializer
{
    /// <summary>A body that cannot be read is logged, and gives the default.</summary>
    public static T? Deserialize<T>(byte[] bytes, ResponseResolver resolver)
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to OrbSerializer Deserialize {typeof(T).FullName} error: ${failure.Message}");
            return default;
        }
    }
}

sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}

sealed class JsonFormatter<T> : IResponseFormatter<T>
{
    /// <summary>
    /// An empty body gives the default without being parsed, and so without a log entry.
    /// </summary>
    public T? Deserialize(byte[] bytes) => bytes.Length > 0 ? FieldJson.Read<T>(Encoding.UTF8.GetString(bytes)) : default;
}

sealed class MessagePackFormatter : IResponseFormatter<LoginResponse>
{
    public LoginResponse? Deserialize(byte[] bytes) => OrbMessagePack.ReadLoginResponse(bytes);
}

sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    /// <summary>
    /// The list comes as a JSON array, not as MessagePack, and an empty body means no mails.
    /// </summary>
    public MailBoxItem[] Deserialize(byte[] bytes) =>
        bytes.Length > 0 ? JsonHelper.ArrayFromJson<MailBoxItem>(Encoding.UTF8.GetString(bytes)) : [];
}
