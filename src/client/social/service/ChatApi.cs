/*
 * Sends chat operations to the chat service as serialized binary records. Each public method only
 * fills a request; SendChatRequestAsync adds the token, posts to the address named by the
 * request's EndPoint and turns the answer into a typed response. Callers get a response only when
 * its Success is true.
 */
using Corvane.FieldStrike.Meta.Contracts.Chat;

namespace Corvane.FieldStrike.Client.Social.Service;

public interface IChatApi
{
    Task<CreateChatMessageResponse> CreateMessageAsync(string room, string message, Guid? lastMessageId);
    Task<GetChatResponse> GetChatAsync(string room, Guid? lastMessageId);
    Task<GetSystemMessagesResponse> GetSystemMessagesAsync(DateTime? systemMessagesVersion);
}

/// <summary>The chat service: one binary record posted, one read back.</summary>
public sealed class ChatApi(IChatTokenProvider tokenProvider, IChatServiceUrlProvider urlProvider, IWebRequester webRequester) : IChatApi
{
    public Task<CreateChatMessageResponse> CreateMessageAsync(string room, string message, Guid? lastMessageId) =>
        SendChatRequestAsync<CreateChatMessageRequest, CreateChatMessageResponse>(
            new() { Room = room, Message = message, LastMessageId = lastMessageId });

    public Task<GetChatResponse> GetChatAsync(string room, Guid? lastMessageId) =>
        SendChatRequestAsync<GetChatRequest, GetChatResponse>(new() { Room = room, LastMessageId = lastMessageId });

    public Task<GetSystemMessagesResponse> GetSystemMessagesAsync(DateTime? systemMessagesVersion) =>
        SendChatRequestAsync<GetSystemMessagesRequest, GetSystemMessagesResponse>(
            new() { SystemMessagesVersion = systemMessagesVersion });

    /// <summary>
    /// Both a result marked as failed and an answer without Success become a ChatException naming
    /// the endpoint. An exception thrown by the post itself is not caught here and reaches the
    /// caller unchanged.
    /// </summary>
    private async Task<TResponse> SendChatRequestAsync<TRequest, TResponse>(TRequest request)
        where TRequest : BasicRequest
        where TResponse : BasicResponse, new()
    {
        // Must come before Serialize, or the posted bytes would lack the token. It is read for
        // each request, so a newly set token counts from the next call.
        request.Token = tokenProvider.Token!;
        var body = request.Serialize();
        var result = await webRequester.PostAsync($"{urlProvider.Url}/{request.EndPoint}", body);
        if (!result.IsSuccess) throw new ChatException(result.Exception!, request.EndPoint);

        var response = result.Data.DeserializeTo<TResponse>();
        return response.Success ? response : throw new ChatException(response.Message, request.EndPoint);
    }
}
