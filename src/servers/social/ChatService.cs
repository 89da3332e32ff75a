using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>Squad chat: a room is a squad, and only its members read or write it. Lines are kept while the process runs.</summary>
public sealed class ChatService(SocialService social, IDateTimeProvider clock)
{
    public const int MaxMessageLength = 200;
    private const int KeptMessages = 200;

    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<ChatMessage>> _rooms = [];

    /// <summary>Answers one posted record; null for a path that does not exist or a body that cannot be read.</summary>
    public byte[]? Run(string path, byte[] body) => path switch
    {
        GetChatRequest.Path => Answer<GetChatRequest, GetChatResponse>(body, (request, caller) => new GetChatResponse
        {
            Chat = Read(request.Room, caller, request.LastMessageId),
        }),
        CreateChatMessageRequest.Path => Answer<CreateChatMessageRequest, CreateChatMessageResponse>(body, (request, caller) =>
        {
            SocialRefusal.Unless(request.Message.Length is > 0 and <= MaxMessageLength, "The message is empty or too long.");
            var room = Read(request.Room, caller, request.LastMessageId);
            var line = new ChatMessage
            {
                Id = Guid.NewGuid(),
                Message = request.Message,
                PlayerUid = caller.ProfileId,
                PlayerName = caller.Nickname,
                CreatedOn = clock.UtcNow,
            };
            lock (_lock)
            {
                var lines = RoomOf(request.Room);
                lines.Add(line);
                if (lines.Count > KeptMessages) lines.RemoveAt(0);
            }
            room.Messages.Add(line);
            return new CreateChatMessageResponse { Chat = room, ResultCode = CreateMessageResultCode.Ok };
        }),
        GetSystemMessagesRequest.Path => Answer<GetSystemMessagesRequest, GetSystemMessagesResponse>(body, (_, _) => new()),
        _ => null,
    };

    /// <summary>The room's lines after the given one, oldest first; all of them for none or for an id that the room lacks.</summary>
    private Chat Read(string room, SocialService.Caller caller, Guid? after)
    {
        SocialRefusal.Unless(social.IsMember(caller.ProfileId, room), "The player is not in that squad.");
        lock (_lock)
        {
            var lines = RoomOf(room);
            var start = after is { } id ? lines.FindIndex(line => line.Id == id) + 1 : 0;
            return new Chat { Messages = lines[start..] };
        }
    }

    private List<ChatMessage> RoomOf(string room) =>
        _rooms.TryGetValue(room, out var lines) ? lines : _rooms[room] = [];

    private byte[]? Answer<TRequest, TResponse>(byte[] body, Func<TRequest, SocialService.Caller, TResponse> answer)
        where TRequest : BasicRequest, new()
        where TResponse : BasicResponse, new()
    {
        TRequest request;
        try
        {
            request = body.DeserializeTo<TRequest>();
        }
        catch (Exception failure) when (failure is IOException or SerializationException or FormatException)
        {
            return null;
        }

        try
        {
            var caller = social.Authenticate(TokenPurpose.Chat, request.Token) ?? throw new SocialRefusal("The chat token is not valid.");
            return answer(request, caller).Serialize();
        }
        catch (SocialRefusal refusal)
        {
            return new TResponse { Success = false, Message = refusal.Message }.Serialize();
        }
    }
}
