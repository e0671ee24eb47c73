namespace Duskhold.Server;

/// <summary>Puts together a bare web server whose only handler is the protocol's.</summary>
internal static class WebServer
{
    public static WebApplication Build(
        Database database,
        Boards boards,
        ServerOptions options,
        Action<WebApplicationBuilder> listen
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                // Kestrel's own limit answers with an error status, which the game would retry for ever.
                kestrel.Limits.MaxRequestBodySize = null;
            });
        listen(builder);
        var app = builder.Build();
        app.Run(new Envelope(new RequestRouter(database, boards, options), options).Serve);
        return app;
    }
}
