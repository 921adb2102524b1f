/*
 * Turns login, event and mail records into MessagePack bytes and back. Each Write lists a record's
 * fields in order for Pack, which writes them through WriteValue. Each Read gets plain values from
 * Unpack and picks them out with At and IntAt. Only position tells a record's fields apart, so the
 * order in a Write and in its Read must change together. A message that is nil reads as null, or
 * as an empty list for events.
 */
using System.Buffers;
using MessagePack;

namespace Stovetide.Game.Sdk;

/// <summary>
/// The MessagePack messages. A record is an array by position: a longer one is cut, a shorter one keeps its
/// defaults.
/// </summary>
public static class OrbMessagePack
{
    /// <summary>
    /// Bounds the recursion of ReadValue, so that a deeply nested message ends in an exception and
    /// not in a stack overflow. The outermost array has depth 0, so nine levels pass and the tenth
    /// throws.
    /// </summary>
    const int DeepestNesting = 8;

    public static byte[] Write(LoginInfo info) => Pack(
    [
        info.appId, info.deviceId, info.version, info.os, info.pkName, info.sdkVersion, info.deviceName, info.deviceModel,
        info.deviceType, info.operatingSystemFamily, info.processorType, info.processorCount, info.systemMemorySize,
    ]);

    public static byte[] Write(LoginResponse reply) => Pack(
    [
        reply.accessToken, reply.utcTime, reply.userId, reply.logBatchSize, reply.delayTimeSendScore, reply.delaySendTimePlay,
        reply.isTest, reply.isNew, reply.allowTracking,
    ]);

    public static byte[] Write(List<EventItem> batch) => Pack([.. batch.Select(ToRecord)]);

    /// <summary>
    /// The type must be cast, because a boxed enum matches no int case in WriteValue and would fail
    /// the cast to string there. The fields read, used and metaData do not travel.
    /// </summary>
    public static byte[] Write(MailBoxItem mail) =>
        Pack([mail.id, mail.title, mail.body, (int)mail.type, mail.reward, mail.link, mail.createdAt]);

    /// <summary>
    /// Takes back only the first five of the thirteen fields that Write sends.
    /// </summary>
    public static LoginInfo? ReadLoginInfo(byte[] bytes) => Unpack(bytes) is { } at
        ? new LoginInfo(At(at, 0, ""), At(at, 1, ""), At(at, 2, ""), IntAt(at, 3, LoginInfo.DefaultOs), At(at, 4, ""))
        : null;

    public static LoginResponse? ReadLoginResponse(byte[] bytes) => Unpack(bytes) is not { } at ? null : new LoginResponse
    {
        accessToken = At(at, 0, ""),
        utcTime = At(at, 1, 0L),
        userId = At(at, 2, ""),
        logBatchSize = IntAt(at, 3, Constants.LogBatchSize),
        delayTimeSendScore = IntAt(at, 4, Constants.DelayTimeSendScore),
        delaySendTimePlay = IntAt(at, 5, Constants.DelaySendTimePlay),
        isTest = At(at, 6, false),
        isNew = At(at, 7, false),
        allowTracking = At(at, 8, false),
    };

    public static MailBoxItem? ReadMail(byte[] bytes) => Unpack(bytes) is not { } at ? null : new MailBoxItem
    {
        id = At(at, 0, ""),
        title = At(at, 1, ""),
        body = At(at, 2, ""),
        type = (MailContentType)IntAt(at, 3, 0),
        reward = At(at, 4, ""),
        link = At(at, 5, ""),
        createdAt = At(at, 6, 0L),
    };

    /// <summary>
    /// Elements that are not arrays are passed over.
    /// </summary>
    public static List<EventItem> ReadEvents(byte[] bytes) => [.. (Unpack(bytes) ?? []).OfType<object?[]>().Select(ToEvent)];

    /// <summary>
    /// An event "play" with lang set to en becomes ["play", [["lang", "en"]]]. The array of pairs
    /// still matches WriteValue's case for object arrays, since arrays of reference types are
    /// covariant.
    /// </summary>
    static object?[] ToRecord(EventItem item) =>
        [item.eventName, item.parameters.Select(pair => new object[] { pair.name, pair.value }).ToArray()];

    static EventItem ToEvent(object?[] record)
    {
        var item = new EventItem(At(record, 0, ""));
        foreach (var pair in At<object?[]>(record, 1, []).OfType<object?[]>())
            item.AddParameter(new Parameter(At(pair, 0, ""), At(pair, 1, "")));
        return item;
    }

    /// <summary>
    /// A position past the end and a nil element both give null, and so the fallback. Unboxing
    /// needs the exact type: integers are unpacked as long, so asking for an int here would throw.
    /// </summary>
    static T At<T>(object?[] record, int position, T fallback) =>
        record.ElementAtOrDefault(position) is { } value ? (T)value : fallback;

    /// <summary>
    /// The long fallback makes At unbox a long. The checked cast then throws on a number too large
    /// for an int: 3000000000 fails instead of turning into -1294967296.
    /// </summary>
    static int IntAt(object?[] record, int position, long fallback) => checked((int)At(record, position, fallback));

    static byte[] Pack(object?[] record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        WriteValue(ref writer, record);
        // The writer hands its last bytes to the buffer only on Flush; without it the copy below
        // would lack them.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    static void WriteValue(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case bool flag: writer.Write(flag); break;
            case int or long: writer.Write(Convert.ToInt64(value)); break;
            case object?[] elements:
                writer.WriteArrayHeader(elements.Length);
                foreach (var element in elements)
                    WriteValue(ref writer, element);
                break;
            // Null lands here too and is written as nil. A value of any type not listed makes the
            // cast throw.
            default: writer.Write((string?)value); break;
        }
    }

    static object?[]? Unpack(byte[] bytes)
    {
        var reader = new MessagePackReader(bytes);
        // The cast throws if the outermost value is neither an array nor nil.
        return (object?[]?)ReadValue(ref reader, depth: 0);
    }

    static object? ReadValue(ref MessagePackReader reader, int depth)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Boolean: return reader.ReadBoolean();
            case MessagePackType.Integer: return reader.ReadInt64();
            case MessagePackType.String: return reader.ReadString();
            case MessagePackType.Array: return ReadElements(ref reader, reader.ReadArrayHeader(), depth);
            // Keys and values are read one after the other, so three pairs make six elements. They
            // are read only to move past them, and the wrapper keeps a map from being taken for an
            // array.
            case MessagePackType.Map: return new { Unused = ReadElements(ref reader, 2 * reader.ReadMapHeader(), depth) };
            default:
                // Nil must be noted before Skip moves the reader on. Other kinds, such as floats,
                // become a bare object that holds their position; it is not null, so At throws on
                // it rather than use the fallback.
                var isNil = reader.IsNil;
                reader.Skip();
                return isNil ? null : new object();
        }
    }

    static object?[] ReadElements(ref MessagePackReader reader, int count, int depth)
    {
        if (depth > DeepestNesting)
            throw new MessagePackSerializationException("The message is nested too deeply.");
        var elements = new object?[count];
        for (var index = 0; index < count; index++)
            elements[index] = ReadValue(ref reader, depth + 1);
        return elements;
    }
}
