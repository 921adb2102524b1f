/*
 * Fills a request's body from the object to be sent. The input's static type picks the overload:
 * event lists and the login are packed as MessagePack, and an ISerializableObject is written as
 * JSON in UTF-8.
 */
using System.Text;

namespace Stovetide.Game.Sdk;

public enum RequestContentType { Json, MessagePack }

/// <summary>Gives a request its body and content type.</summary>
public interface IRequestResolver<in T>
{
    void Resolve(RequestInfo requestInfo, T input);
}

public interface IOrbRequestResolver
    : IRequestResolver<List<EventItem>>, IRequestResolver<LoginInfo>, IRequestResolver<ISerializableObject>;

public sealed class OrbRequestResolver : IOrbRequestResolver
{
    public void Resolve(RequestInfo requestInfo, List<EventItem> input) => SetPacked(requestInfo, OrbMessagePack.Write(input));

    public void Resolve(RequestInfo requestInfo, LoginInfo input) => SetPacked(requestInfo, OrbMessagePack.Write(input));

    /// <summary>
    /// Sets no content type, so the request keeps the one it has.
    /// </summary>
    public void Resolve(RequestInfo requestInfo, ISerializableObject input) =>
        requestInfo.SetBodyRaw(Encoding.UTF8.GetBytes(FieldJson.Write(input)));

    /// <summary>
    /// Keeps the packed body and its content type together.
    /// </summary>
    static void SetPacked(RequestInfo requestInfo, byte[] body)
    {
        requestInfo.SetBodyRaw(body);
        requestInfo.SetMessagePackContentType();
    }
}
