using Fichas.Online.Protocol;
using Fichas.Server.Hosting;

LaunchFlags flags;
try
{
    flags = LaunchFlags.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
var builder = ServerHost.CreateBuilder(flags.Rest, s =>
{
    if (flags.Port is { } port) s.Port = port;
});
if (flags.WatchesParent)
{
    builder.Services.AddSingleton(flags);
    builder.Services.AddHostedService<ParentWatch>();
}
var app = ServerHost.Build(builder);
await app.StartAsync();
if (flags.AnnounceListening)
{
    // The parent reads this line to learn the port: it comes only once the node takes connections.
    Console.Out.WriteLine(ListeningLine.Format(ServerHost.ListeningAddress(app)));
    Console.Out.Flush();
}
await app.WaitForShutdownAsync();
return 0;
