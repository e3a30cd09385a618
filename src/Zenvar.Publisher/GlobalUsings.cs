global using System.Numerics;
global using Zenvar.Engine;
global using Zenvar.Engine.Motion;
global using Zenvar.Engine.Scene;
global using static Zenvar.Engine.Ambient;
