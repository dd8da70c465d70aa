// The namespaces most of this project's files speak; a file names only the rest.
global using System.Globalization;
global using Stalwen.App.Options;
global using Stalwen.Engine.Loop;
global using Stalwen.Engine.Platform;
global using Stalwen.Engine.Raylib;
global using Tarnwick.Playthroughs;
