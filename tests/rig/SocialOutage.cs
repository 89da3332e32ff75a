using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvane.FieldStrike.Rig;

/// <summary>Takes the social and chat services off the air, as a failed service would be: every request meets 503.</summary>
public sealed class SocialOutage : IStartupFilter
{
    public bool IsDown { get; set; } = true;

    /// <summary>How many requests have met the outage.</summary>
    public int Refused { get; private set; }

    /// <summary>Holds each request to "sendinvite" this long before it is served.</summary>
    public TimeSpan InviteDelay { get; set; }

    public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
    {
        app.Use(async (context, rest) =>
        {
            var path = context.Request.Path;
            if (!path.StartsWithSegments("/social") && !path.StartsWithSegments("/chat"))
            {
                await rest(context);
                return;
            }

            if (IsDown)
            {
                Refused++;
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return;
            }

            if (path.Value!.EndsWith("/sendinvite", StringComparison.Ordinal))
                await Task.Delay(InviteDelay);
            await rest(context);
        });
        next(app);
    };
}
