using Fichas.Server.Hosting;

var app = ServerHost.Build(ServerHost.CreateBuilder(args));
await app.RunAsync();
