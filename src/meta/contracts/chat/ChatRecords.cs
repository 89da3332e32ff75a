/*
 * Defines the chat service's requests and responses and the messages they carry, each writing
 * itself to a binary stream and reading itself back. The stream holds no field names or tags, so
 * the order of the calls is the format, and a change in a Serialize method needs the same change
 * in its Deserialize. Derived records call the base first: a request therefore opens with the
 * token, and a response with its success flag. A failed response carries only its message after
 * the flag, so derived responses test Success before they touch their own fields.
 */
namespace Corvane.FieldStrike.Meta.Contracts.Chat;

/// <summary>A request that carries the player's chat token.</summary>
public interface IAuthenticatedRequest
{
    string Token { get; set; }
}

public interface IResponse
{
    bool Success { get; set; }
    string Message { get; set; }
}

public class BasicRequest : ISerializable, IAuthenticatedRequest
{
    /// <summary>
    /// Must be set before writing, since BinaryWriter throws on a null string; the same holds for
    /// the Room and Message of the requests below.
    /// </summary>
    public string Token { get; set; } = null!;

    /// <summary>The path that the request is posted to; it is not written.</summary>
    public string EndPoint { get; set; } = "";

    public virtual void Serialize(BinaryWriter writer) => writer.Write(Token);

    public virtual void Deserialize(BinaryReader reader) => Token = reader.ReadString();
}

public class BasicResponse : ISerializable, IResponse
{
    public bool Success { get; set; } = true;
    public string Message { get; set; } = "";

    public virtual void Serialize(BinaryWriter writer)
    {
        writer.Write(Success);
        // The text travels only on failure. Success is the single byte 01, while a failure saying
        // "no" is 00 02 6E 6F: flag, length, two letters.
        if (!Success) writer.Write(Message);
    }

    public virtual void Deserialize(BinaryReader reader)
    {
        Success = reader.ReadBoolean();
        // On success Message keeps the value it had, which is empty for a new response.
        if (!Success) Message = reader.ReadString();
    }
}

public sealed class Chat : ISerializable
{
    public List<ChatMessage> Messages { get; set; } = [];

    public void Serialize(BinaryWriter writer) => writer.WriteList(Messages);

    /// <summary>
    /// Replaces the list and does not append to it, so messages held before are dropped.
    /// </summary>
    public void Deserialize(BinaryReader reader) => Messages = reader.ReadListOf<ChatMessage>();

    /// <summary>A response's chat, which is written as an empty one when it has none.</summary>
    internal static void Write(BinaryWriter writer, Chat? chat) => (chat ?? new Chat()).Serialize(writer);

    internal static Chat Read(BinaryReader reader)
    {
        var chat = new Chat();
        chat.Deserialize(reader);
        return chat;
    }
}

/// <summary>One line of a room, as the chat service keeps it.</summary>
public sealed class ChatMessage : ISerializable
{
    public Guid Id { get; set; }
    public string Message { get; set; } = "";

    /// <summary>The sender's social profile id.</summary>
    public string PlayerUid { get; set; } = "";

    public string PlayerName { get; set; } = "";
    public DateTime CreatedOn { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Message);
        writer.Write(PlayerUid);
        writer.Write(PlayerName);
        writer.Write(CreatedOn);
    }

    public void Deserialize(BinaryReader reader)
    {
        Id = reader.ReadGuid();
        Message = reader.ReadString();
        PlayerUid = reader.ReadString();
        PlayerName = reader.ReadString();
        // The date comes last because Serialize writes it last; reading in another order would
        // take the bytes of one field for another.
        CreatedOn = reader.ReadDate();
    }
}

public sealed class SystemMessage : ISerializable
{
    public int Id { get; set; }
    public string Subject { get; set; } = "";
    public string Body { get; set; } = "";
    public int Priority { get; set; }
    public DateTime Version { get; set; }

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Subject);
        writer.Write(Body);
        writer.Write(Priority);
        writer.Write(Version);
    }

    public void Deserialize(BinaryReader reader)
    {
        Id = reader.ReadInt32();
        Subject = reader.ReadString();
        Body = reader.ReadString();
        Priority = reader.ReadInt32();
        Version = reader.ReadDate();
    }
}

/// <summary>
/// The numbers are what goes over the wire, as one byte, so renumbering a member changes its
/// meaning for the other side.
/// </summary>
public enum CreateMessageResultCode : byte
{
    Ok = 0,
    Banned = 1,
}

public sealed class GetChatRequest : BasicRequest
{
    public const string Path = "v2";

    /// <summary>
    /// The path is set on construction, so a request that was read from bytes has it too, although
    /// it is not among them.
    /// </summary>
    public GetChatRequest() => EndPoint = Path;

    public string Room { get; set; } = null!;
    public Guid? LastMessageId { get; set; }

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        writer.Write(Room);
        // A null id takes one byte, a set one seventeen: a flag and then the GUID.
        writer.Write(LastMessageId);
    }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        Room = reader.ReadString();
        LastMessageId = reader.ReadNullableGuid();
    }
}

/// <summary>Carries the token twice: once from the base and once more after the text.</summary>
public sealed class CreateChatMessageRequest : BasicRequest
{
    public const string Path = "v2/messages";

    public CreateChatMessageRequest() => EndPoint = Path;

    public string Room { get; set; } = null!;
    public string Message { get; set; } = null!;
    public Guid? LastMessageId { get; set; }

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        writer.Write(Room);
        writer.Write(Message);
        writer.Write(Token);
        writer.Write(LastMessageId);
    }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        Room = reader.ReadString();
        Message = reader.ReadString();
        // Overwrites the token that the base read. The read cannot be dropped even when both are
        // equal, for LastMessageId starts only after it.
        Token = reader.ReadString();
        LastMessageId = reader.ReadNullableGuid();
    }
}

public sealed class GetSystemMessagesRequest : BasicRequest
{
    public const string Path = "v2/system-messages";

    public GetSystemMessagesRequest() => EndPoint = Path;

    public DateTime? SystemMessagesVersion { get; set; }

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        // Null goes out as eight zero bytes, with no flag before it, unlike a nullable GUID.
        writer.Write(SystemMessagesVersion);
    }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        SystemMessagesVersion = reader.ReadNullableDate();
    }
}

public sealed class GetChatResponse : BasicResponse
{
    public Chat? Chat { get; set; }

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        // A null Chat is written as an empty one, so the reader gets a Chat without messages and
        // never null on success.
        if (Success) Chat.Write(writer, Chat);
    }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        if (Success) Chat = Chat.Read(reader);
    }
}

public sealed class CreateChatMessageResponse : BasicResponse
{
    public Chat? Chat { get; set; }
    public CreateMessageResultCode ResultCode { get; set; }
    public TimeSpan? BanTime { get; set; }

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        if (!Success) return;
        Chat.Write(writer, Chat);
        writer.Write((byte)ResultCode);
        // The ban is sent in whole minutes with the fraction cut off: 90 seconds become 1, 30
        // seconds become 0, and a missing time counts as 0. A short reaches 32767 minutes, a
        // little under 23 days.
        if (ResultCode == CreateMessageResultCode.Banned) writer.Write((short)(BanTime ?? TimeSpan.Zero).TotalMinutes);
    }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        if (!Success) return;
        Chat = Chat.Read(reader);
        ResultCode = (CreateMessageResultCode)reader.ReadByte();
        // The two extra bytes exist only for Banned, so this test must match the one in Serialize.
        // For other codes BanTime is left alone.
        if (ResultCode == CreateMessageResultCode.Banned) BanTime = TimeSpan.FromMinutes(reader.ReadInt16());
    }
}

public sealed class GetSystemMessagesResponse : BasicResponse
{
    public List<SystemMessage> SystemMessages { get; set; } = [];

    public override void Serialize(BinaryWriter writer)
    {
        base.Serialize(writer);
        if (Success) writer.WriteList(SystemMessages);
    }

    public override void Deserialize(BinaryReader reader)
    {
        base.Deserialize(reader);
        // The base must have read Success by now; after a failure no list follows, and reading one
        // would run past the end.
        if (Success) SystemMessages = reader.ReadListOf<SystemMessage>();
    }
}
