using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvane.FieldStrike.Rig;

/// <summary>Takes a hub off the air for new connections, as a server that is down would be: each attempt meets 503.</summary>
public sealed class HubOutage(string path) : IStartupFilter
{
    public bool IsDown { get; set; }

    /// <summary>How many connects have met the outage.</summary>
    public int Refused { get; private set; }

    public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
    {
        app.Use(async (context, rest) =>
        {
            if (IsDown && context.Request.Path.StartsWithSegments(path))
            {
                Refused++;
                context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                return;
            }

            await rest(context);
        });
        next(app);
    };
}
