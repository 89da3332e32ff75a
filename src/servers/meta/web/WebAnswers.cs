using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.AspNetCore.Http;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The shape of every web action. A refusal is 409 or 401, because the client retries any other status for ever.</summary>
public sealed class WebAnswers(IDateTimeProvider clock)
{
    /// <param name="malformed">The code that answers a body which is not a <typeparamref name="TRequest"/>.</param>
    public RequestDelegate Action<TRequest, TData>(
        ApiErrorCode malformed, Func<TRequest, HttpContext, TData> handle) where TRequest : class =>
        async http =>
        {
            try
            {
                var request = await http.ReadJsonAsync<TRequest>() ?? throw new Refusal("The request is malformed.", malformed);
                await Accept(http, handle(request, http));
            }
            catch (Refusal refusal)
            {
                await Refuse(http, refusal.Error);
            }
            catch (StorageException fault)
            {
                await Refuse(http, Refusal.NotStored(fault).Error);
            }
        };

    public Task Accept<T>(HttpContext http, T data) => http.WriteJsonAsync(new ResponseOk<T> { Data = data, ServerTime = clock.UtcNow });

    public Task Refuse(HttpContext http, ResponseError error, int status = StatusCodes.Status409Conflict)
    {
        error.ServerTime = clock.UtcNow;
        return http.WriteJsonAsync(error, status);
    }
}
