using Engine.Platform;
using Engine.Rendering;

namespace Drowsel.Tests.Harness;

/// <summary>Lets a <see cref="TestApp"/> draw, and looks at what it drew. Pixels count from the lower left.</summary>
public static class Pictures
{
    extension(TestApp app)
    {
        /// <summary>Draws every frame from now on, as effects that build up from frame to frame need.</summary>
        public void StartDrawing()
        {
            EnsureContext();
            App.Graphics.DrawsEveryFrame = true;
        }

        /// <summary>The screen as it stands. Unless every frame is drawn, this draws one.</summary>
        public Texture Screenshot()
        {
            EnsureContext();
            if (!App.Graphics.DrawsEveryFrame)
                App.Graphics.DrawFrame();
            return App.Graphics.ReadScreen();
        }
    }

    extension(Texture picture)
    {
        public void Save(string path) => File.WriteAllBytes(path, picture.EncodePng());

        /// <summary>The colour at a place given as 0..1 of each side.</summary>
        public Color At(float x, float y) => picture[(int)(x * picture.Width), (int)(y * picture.Height)];

        /// <summary>The colour where a camera shows a point of the world.</summary>
        public Color At(Camera camera, Vector3 world)
        {
            var pixel = camera.WorldToScreen(world);
            return picture[(int)pixel.X, (int)pixel.Y];
        }

        /// <summary>How many pixels look like the colour.</summary>
        public int Count(Color color) => picture.Pixels.Count(pixel => color.LooksLike(pixel));
    }

    extension(Color color)
    {
        /// <summary>The mean of red, green and blue.</summary>
        public float Brightness => (color.R + color.G + color.B) / 3;

        /// <summary>Whether red, green and blue each differ by no more than the tolerance.</summary>
        public bool LooksLike(Color other, float tolerance = 0.03f) => Vector3.LessThanOrEqualAll(
            Vector4.Abs(color.ToVector() - other.ToVector()).AsVector3(), new Vector3(tolerance));
    }

    // Made on first need, so that a test that never looks pays nothing; the runtime disposes what it is provided.
    private static void EnsureContext()
    {
        if (App.Graphics.CanDraw)
            return;

        var context = GraphicsContext.Offscreen(App.Screen.Width, App.Screen.Height);
        App.Provide(context);
        App.Graphics.Attach(context);
        App.Graphics.DrawsEveryFrame = false;
    }
}
