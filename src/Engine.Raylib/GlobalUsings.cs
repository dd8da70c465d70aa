// The namespaces most of this project's files speak; a file names only the rest.
global using System.Numerics;
global using Stalwen.Engine.Platform;
global using Stalwen.Engine.Rendering;
global using Stalwen.Engine.UI;
