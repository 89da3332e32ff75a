/*
 * Builds canned HTTP responses with JSON bodies; a refusal is an error body sent through the same
 * path with status 409.
 */
using System.Net;
using Corvane.FieldStrike.Meta.Contracts;
using Corvane.FieldStrike.Serialization;
using Newtonsoft.Json;

namespace Corvane.FieldStrike.Rig;

/// <summary>Answers for <see cref="WebSpy.Answer"/>.</summary>
public static class FakeAnswers
{
    public static HttpResponseMessage Refusal(ApiErrorCode code) => Json(HttpStatusCode.Conflict, ResponseError.Create(code));

    /// <summary>
    /// The content type is StringContent's default, text/plain in UTF-8, though the body is JSON.
    /// </summary>
    public static HttpResponseMessage Json(HttpStatusCode status, object body) =>
        new(status) { Content = new StringContent(JsonConvert.SerializeObject(body, new DefaultSerializerSettings())) };
}
