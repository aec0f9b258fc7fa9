/*
 * Runs a minimal Kestrel server inside the test process. One catch-all POST route reads the body,
 * queues it behind the request's path and answers 400 with a failed account reply. Requests are
 * handled on other threads than the test's, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Skidvale.Tests.Support;

/// <summary>Somebody else's server on a free loopback port: it notes what it is sent and turns every request down.</summary>
public sealed class StrangeServer : IDisposable
{
    private readonly WebApplication web;

    public StrangeServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        // The empty builder brings no routing services, and MapPost cannot work without them.
        builder.Services.AddRoutingCore();
        web = builder.Build();
        web.MapPost("/{**path}", async (HttpContext context) =>
        {
            using var body = new StreamReader(context.Request.Body);
            Heard.Enqueue($"{context.Request.Path} {await body.ReadToEndAsync()}");
            return Results.Json(AccountReply.Failed(AccountErrorKind.Rejected, AccountError.UserNotFound), statusCode: 400);
        });
        web.StartAsync().Wait();
        // Port 0 lets the system choose, so the real address is known only once the server has
        // started.
        Url = new Uri(web.Urls.Single());
    }

    public Uri Url { get; }

    /// <summary>Each request's path and body.</summary>
    public ConcurrentQueue<string> Heard { get; } = [];

    public void Dispose() => web.DisposeAsync().AsTask().Wait();
}
