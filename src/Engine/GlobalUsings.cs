// The namespaces most of this project's files speak; a file names only the rest.
global using System.Numerics;
global using Stalwen.Engine.Assets;
global using Stalwen.Engine.Loop;
global using Stalwen.Engine.Mathematics;
global using Stalwen.Engine.Objects;
global using Stalwen.Engine.Physics.Colliders;
global using Stalwen.Engine.Physics.Shapes;
global using Stalwen.Engine.Platform;
global using Stalwen.Engine.Rendering;
global using Stalwen.Engine.Rendering.Pictures;
global using Stalwen.Engine.Rendering.Renderers;
global using Stalwen.Engine.Threading;
global using Stalwen.Engine.UI.Core;
global using Stalwen.Engine.UI.Graphics;
global using Stalwen.Engine.UI.Input;
global using Stalwen.Engine.UI.Typography;
