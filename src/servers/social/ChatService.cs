using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Contracts.Chat;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>Squad chat: a room is a squad, and only its members read or write it. A room keeps its newest lines while the squad lasts.</summary>
public sealed class ChatService(SocialService social, IDateTimeProvider clock)
{
    public const int MaxMessageLength = 200;
    public const int KeptMessages = 200;

    /// <summary>Answers one posted record; null for a path that does not exist or a body that cannot be read.</summary>
    public byte[]? Run(string path, byte[] body) => path switch
    {
        GetChatRequest.Path => Answer<GetChatRequest, GetChatResponse>(body, (request, caller) => new GetChatResponse
        {
            Chat = social.InRoom(caller.ProfileId, request.Room, lines => After(lines, request.LastMessageId)),
        }),
        CreateChatMessageRequest.Path => Answer<CreateChatMessageRequest, CreateChatMessageResponse>(body, (request, caller) =>
        {
            SocialRefusal.Unless(request.Message.Length is > 0 and <= MaxMessageLength, "The message is empty or too long.");
            var line = new ChatMessage
            {
                Id = Guid.NewGuid(),
                Message = request.Message,
                PlayerUid = caller.ProfileId,
                PlayerName = caller.Nickname,
                CreatedOn = clock.UtcNow,
            };
            // The answer is what the sender has not seen yet, its own line included.
            var room = social.InRoom(caller.ProfileId, request.Room, lines =>
            {
                lines.Add(line);
                if (lines.Count > KeptMessages) lines.RemoveAt(0);
                return After(lines, request.LastMessageId);
            });
            return new CreateChatMessageResponse { Chat = room, ResultCode = CreateMessageResultCode.Ok };
        }),
        GetSystemMessagesRequest.Path => Answer<GetSystemMessagesRequest, GetSystemMessagesResponse>(body, (_, _) => new()),
        _ => null,
    };

    /// <summary>The room's lines after the given one, oldest first; all of them for none or for an id that the room lacks.</summary>
    private static Chat After(List<ChatMessage> lines, Guid? after)
    {
        var start = after is { } id ? lines.FindIndex(line => line.Id == id) + 1 : 0;
        return new Chat { Messages = lines[start..] };
    }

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
