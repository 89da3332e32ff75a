/*
 * Converts between objects and HTTP bodies for the web clients, with an IDataSerializer doing the
 * actual translation. A request object becomes UTF-8 JSON content, and an answer becomes a
 * ResponseOption that holds either the result or the error. The response methods build on
 * ReadAsAsync, which reads the body as one string before it is parsed.
 */
using System.Net.Mime;
using System.Text;
using Corvane.FieldStrike.Meta.Serialization;

namespace Corvane.FieldStrike.Meta.Communication;

public static class DataSerializerExtensions
{
    /// <param name="requestEntity">Null for an empty body.</param>
    public static HttpContent CreateRequestContent(this IDataSerializer dataSerializer, object? requestEntity) =>
        new StringContent(requestEntity is null ? "" : dataSerializer.Serialize(requestEntity), Encoding.UTF8, MediaTypeNames.Application.Json);
}

public static class HttpContentExtensions
{
    public static async Task<T> ReadAsAsync<T>(this HttpContent content, IDataSerializer dataSerializer) =>
        dataSerializer.Deserialize<T>(await content.ReadAsStringAsync());
}

public static class HttpResponseMessageExtensions
{
    /// <summary>
    /// The success body is read as a ResponseOk envelope around T, not as a bare T.
    /// </summary>
    public static Task<ResponseOk<T>> GetResponseOkContentAsync<T>(this HttpResponseMessage responseMessage, IDataSerializer dataSerializer) =>
        responseMessage.Content.ReadAsAsync<ResponseOk<T>>(dataSerializer);

    public static Task<TError> GetResponseErrorAsync<TError>(this HttpResponseMessage responseMessage, IDataSerializer dataSerializer)
        where TError : ResponseError => responseMessage.Content.ReadAsAsync<TError>(dataSerializer);

    /// <summary>
    /// The status code alone picks the type to parse: a 200 is read as ResponseOk, a 409 as TError.
    /// </summary>
    public static async Task<ResponseOption<T>> GetResponseOptionAsync<T, TError>(
        this HttpResponseMessage responseMessage, IDataSerializer dataSerializer)
        where TError : ResponseError => responseMessage.IsSuccessStatusCode
        ? new ResponseOption<T>(await responseMessage.GetResponseOkContentAsync<T>(dataSerializer))
        : new ResponseOption<T>(await responseMessage.GetResponseErrorAsync<TError>(dataSerializer));

    public static Task<ResponseOption<T>> GetResponseOptionAsync<T>(this HttpResponseMessage responseMessage, IDataSerializer dataSerializer) =>
        responseMessage.GetResponseOptionAsync<T, ResponseError>(dataSerializer);
}
