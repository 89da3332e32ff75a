/*
 * Wraps every hub call, so that commands can simply throw when a rule is broken. Expected
 * exceptions become an error with a code and the server's time, returned as a value or thrown as a
 * hub exception depending on the method's return type. Unexpected ones are logged as errors and
 * passed on, and cancellations pass through unlogged.
 */
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Servers.Storage;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Turns a refused hub command into its error answer.</summary>
public sealed class RefusalFilter(IDateTimeProvider clock, ILogger<RefusalFilter> log) : IHubFilter
{
    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocationContext, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        var command = invocationContext.HubMethodName;
        try
        {
            // Inside the try, so that a missing argument is answered like any other refusal. It
            // holds for every hub method, so none can take null as a meaningful argument.
            Refusal.Unless(!invocationContext.HubMethodArguments.Contains(null), "An argument is missing.");
            // Awaited here because a command may fail only after it has returned its task, which
            // would otherwise escape the catch blocks.
            return await next(invocationContext);
        }
        catch (Exception refused) when (refused is Refusal or StorageException or InvalidOperationException or ConfigurationException)
        {
            // The shared rules refuse with the latter two. Only our own texts are logged, since the others can quote the sender.
            var error = refused switch
            {
                Refusal refusal => refusal.Error,
                StorageException fault => Refusal.NotStored(fault).Error,
                _ => new ResponseError(ApiErrorCode.InternalServerError, refused.Message),
            };
            error.ServerTime = clock.UtcNow;
            log.Log(
                refused is StorageException ? LogLevel.Warning : LogLevel.Information,
                "Refused {Command} of {Player}: {Reason}",
                command,
                invocationContext.Context.UserIdentifier,
                refused is ConfigurationException ? "It names no configured record." : error.Message);

            // A Task<ResponseOption<T>> has one type argument, the option, which is built around
            // the error; a plain Task has none and can only throw. The constructor is looked up at
            // run time, so a hub method's result type must have one that takes a ResponseError.
            return invocationContext.HubMethod.ReturnType.GenericTypeArguments is [var option]
                ? Activator.CreateInstance(option, error)
                : throw new HubException($"{error.Code}: {error.Message}");
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            log.LogError(fault, "{Command} of {Player} failed", command, invocationContext.Context.UserIdentifier);
            throw;
        }
    }
}
