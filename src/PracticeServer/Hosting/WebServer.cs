/*
 * Serves a WebSite over HTTP on one end point. StartAsync builds the application around a single
 * handler for all paths and returns it once it has started; from then on the caller owns it and
 * must dispose it. The handler passes the path and query of a GET to the site and writes back the
 * status, type and body it returns.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quorvia.PracticeServer;

/// <summary>Puts a <see cref="WebSite"/> on HTTP with bare Kestrel: no routing, configuration or logging.</summary>
static class WebServer
{
    public static async Task<WebApplication> StartAsync(WebSite site, IPEndPoint endPoint)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(endPoint));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

        var app = builder.Build();
        app.Run(context => AnswerAsync(site, context));
        try
        {
            await app.StartAsync().ConfigureAwait(false);
            return app;
        }
        catch
        {
            // The caller gets no application when the start fails, for instance on a port in use,
            // so it is disposed here before the error goes on.
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    static async Task AnswerAsync(WebSite site, HttpContext context)
    {
        var response = context.Response;
        // HEAD is refused too, since only GET passes.
        if (!HttpMethods.IsGet(context.Request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }

        var answer = site.Get(context.Request.GetEncodedPathAndQuery());
        (response.StatusCode, response.ContentType, response.ContentLength) = (answer.Status, answer.ContentType, answer.Body.Length);
        // The token stops the write when the client has gone.
        await response.Body.WriteAsync(answer.Body, context.RequestAborted);
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the process that we run in; the default lifetime would swallow them.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
