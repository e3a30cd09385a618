global using SkiaSharp;
global using Zenvar.Engine.Drawing;
global using Zenvar.Engine.Input;
global using Zenvar.Engine.Motion;
global using Zenvar.Engine.Scene;
