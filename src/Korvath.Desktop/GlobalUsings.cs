global using Korvath.Desktop.Gpu;
global using Korvath.Platform.Graphics;
global using Korvath.Platform.Input;
global using Korvath.Platform.Maths;
global using Korvath.Platform.Scenes;
global using Korvath.Platform.Vehicle;
global using Silk.NET.OpenGL;
global using Sampler = Korvath.Desktop.Gpu.Sampler;
global using Texture = Korvath.Platform.Graphics.Texture;
