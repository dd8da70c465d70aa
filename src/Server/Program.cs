/*
 * Builds the server from the command-line arguments, then serves requests until shutdown.
 */
using Stalwen.Server;

var server = GameServer.Build(args);
await server.RunAsync();
