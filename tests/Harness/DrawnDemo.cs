using Engine.Platform;

namespace Drowsel.Tests.Harness;

/// <summary>For demos that keep something on the GPU from their very first frame.</summary>
public static class DrawnDemo
{
    extension(CoreApp)
    {
        /// <summary>Boots into a demo on a small screen, on which every frame is drawn.</summary>
        public static CoreApp Drawing(string name) => CoreApp.Demo(name, static plain =>
        {
            var screen = plain.Input.Screen = plain.Input.Screen with { Width = 216, Height = 384 };
            return plain with { Graphics = GraphicsContext.Offscreen(screen.Width, screen.Height) };
        });
    }
}
