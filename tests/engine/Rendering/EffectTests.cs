/*
 * Renders small scenes and compares colours to check shaders, image effects, depth and shadow
 * lookups, stencils, command buffers and temporary textures. xUnit makes a new instance of the
 * class for each test, so each works in its own Studio, which Dispose shuts down. A test either
 * draws one pixel through Blitted or puts squares before the studio's camera and calls
 * AssertShows, which renders afresh each time. The nested Effect and Hooks components let a test
 * take part in a render.
 */
using Engine.Rendering;

namespace Drowsel.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Pass 0 adds _Added to the source, so a black source yields _Added itself, blue by default.
    /// Pass 1 moves blue to red, red to green and green to blue, or writes the texel size when SIZE
    /// is on.
    /// </summary>
    private const string Passes = """
        uniform sampler2D _MainTex;
        uniform vec4 _MainTex_TexelSize;
        uniform vec3 _Added = vec3(0.0, 0.0, 1.0);
        #pragma pass
        #pragma fragment
        void main() { outColor = vec4(texture(_MainTex, uv).rgb + _Added, 1.0); }
        #pragma pass
        #pragma fragment
        void main()
        {
            outColor = texture(_MainTex, uv).brga;
        #ifdef SIZE
            outColor = vec4(_MainTex_TexelSize.xy, 0.0, 1.0);
        #endif
        }
        """;

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void AUniformTakesTheMaterialsValueThenTheGlobalThenItsOwn()
    {
        studio.StartDrawing();
        var plain = Studio.Shaded(Passes);
        var special = plain.Copy();
        special.Set("_Added", Color.Red);

        // The copy holds its own red, while plain has no value and falls back to the shader's
        // blue. The global set next replaces only that fallback.
        Assert.Equal([Color.Red, Color.Blue], [Blitted(special, 0), Blitted(plain, 0)]);

        App.Graphics.Globals.Set("_Added", Color.Green);
        Assert.Equal([Color.Green, Color.Red], [Blitted(plain, 0), Blitted(special, 0)]);

        Assert.Equal(Color.Black, Blitted(plain, 1));
        App.Graphics.Globals.SetKeyword("SIZE", true);
        Assert.Equal(new Color(1, 1, 0), Blitted(plain, 1));
    }

    [Theory]
    [InlineData("#pragma fragment\n\nvoid main() { outColor = nothing; }", "0:3(")]
    [InlineData("\n#pragma blend often", "line 2: \"often\" is none of opaque, alpha")]
    [InlineData("#pragma vertex\nvoid main() { }", "pass 0 has no fragment stage")]
    public void ABrokenShaderStopsTheAppAndSaysWhere(string source, string expected)
    {
        var error = Assert.Throws<FatalException>(() =>
        {
            studio.AddSquare(Studio.Shaded(source));
            studio.Screenshot();
        });

        Assert.StartsWith("Shader \"Trial\"", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void ImageEffectsActInOrderOnTheirOwnCameraAlone()
    {
        var material = Studio.Shaded(Passes);
        studio.AddSquare(Color.Red, Vector3.Up);
        // The colours reveal the order. The red square becomes (1, 0, 1) in pass 0 and (1, 1, 0)
        // in pass 1; the other way round it would end as (0, 1, 1). The black background becomes
        // blue, then red.
        studio.Camera.Owner.Add(new Effect(material, 0));
        studio.Camera.Owner.Add(new Effect(material, 1));
        studio.Camera.Layers = LayerMask.Of(0);
        studio.AddCamera(new Camera { Depth = 1, Clear = ClearMode.Depth, Layers = LayerMask.Of(5) });
        studio.AddSquare(Color.Green, Vector3.Left).Owner.Layer = 5;

        studio.AssertShows(new Color(1, 1, 0), Vector3.Up);
        studio.AssertShows(Color.Red, Vector3.Down);
        studio.AssertShows(Color.Green, Vector3.Left);
    }

    [Fact]
    public void TheDepthTextureIsMadeOnlyWhenItIsRead()
    {
        studio.AddSquare(Color.Red, size: 2);
        studio.Screenshot();
        var objects = App.Graphics.ObjectCount;
        studio.Camera.HasDepthTexture = true;
        studio.Screenshot();
        Assert.Equal(objects, App.Graphics.ObjectCount);

        studio.AddSquare(size: 9, at: Vector3.Back * 2, material: Studio.Shaded("""
            #pragma blend alpha
            #pragma fragment
            void main() { outColor = vec4(sceneDepth(screenUV()) / 10.0, viewDepth(gl_FragCoord.z) / 10.0, 0.0, 1.0); }
            """));

        // Seen from z = -5, the red square lies 5 units away and the blended one 3, which gives
        // 0.5 and 0.3 after division by 10. Past the red square's edge the scene depth exceeds 10,
        // so the first channel saturates at 1.
        studio.AssertShows(new Color(0.5f, 0.3f, 0));
        studio.AssertShows(new Color(1, 0.3f, 0), Vector3.Up * 2);
    }

    [Fact]
    public void AnEffectFindsShadowsInTheAir()
    {
        studio.Spawn(new Sun()).Transform.EulerAngles = new Vector3(90, 0, 0);
        studio.AddSquare(Material.Lit(Color.White), Vector3.Up, angles: new Vector3(90, 0, 0));
        // At z = 0 the camera sees about 2.9 units to each side, so uv * 5.8 - 2.9 gives the world
        // point shown there, with no surface needed at it.
        studio.Camera.Owner.Add(new Effect(pass: 0, material: Studio.Shaded("""
            #pragma fragment
            void main() { outColor = vec4(sunlight(shadowPoint(vec3(uv * 5.8 - 2.9, 0.0), vec3(0.0)))); }
            """)));

        // The sun shines straight down on a flat square at height 1, so the point below it is dark
        // while those above and beside it are lit.
        studio.AssertShows(Color.Black, Vector3.Down);
        studio.AssertShows(Color.White, Vector3.Up * 2);
        studio.AssertShows(Color.White, Vector3.Left);
    }

    [Fact]
    public void AReflectedViewKeepsItsFrontFacesAndItsShadows()
    {
        studio.Spawn(new Sun());
        studio.AddSquare(Material.Lit(Color.White), size: 9).CastsShadows = false;
        studio.AddSquare(Material.Lit(Color.Red), new Vector3(1, 0, -2));
        var direct = studio.Screenshot();

        // Mirroring x reverses the winding of the triangles, so culling must be inverted too or
        // the front faces would be dropped.
        studio.Camera.CustomView = Matrix4x4.CreateScale(-1, 1, 1) * studio.Camera.View;
        App.Graphics.InvertsCulling = true;
        var reflected = studio.Screenshot();

        // At 0.62 the view meets the wall in the red square's shadow, where only the sky colour is
        // left; 0.2 is lit wall and 0.8 the red square. Each must reappear at 1 - x.
        Assert.True(direct.At(0.62f, 0.5f).LooksLike(new Sun().SkyColor, 0.1f));
        Assert.All([0.2f, 0.62f, 0.8f], x => Assert.Equal(direct.At(x, 0.5f), reflected.At(1 - x, 0.5f)));
    }

    [Fact]
    public void AQuadAfterTheRenderFindsTheStencil()
    {
        const string Rest = " _Id\nuniform vec4 _Color;\n#pragma fragment\nvoid main() { outColor = _Color; }";
        var writer = Studio.Shaded("#pragma stencil write" + Rest);
        var reader = Studio.Shaded("#pragma stencil equal" + Rest);
        writer.Set("_Id", 2);
        studio.AddSquare(writer);
        studio.Camera.Owner.Add(new Hooks
        {
            After = () =>
            {
                // The stencil holds 2 under the square and 0 elsewhere, so blue (index 2) passes
                // there and red (index 0) around it. The one material changes between draws, so
                // each quad must use the values set at its own call.
                foreach (var (id, color) in new[] { Color.Red, Color.Green, Color.Blue, Color.White }.Index())
                {
                    reader.Set("_Id", id);
                    reader.Color = color;
                    App.Graphics.DrawQuad(reader);
                }
            },
        });

        studio.AssertShows(Color.Blue);
        studio.AssertShows(Color.Red, Vector3.Up);
    }

    [Fact]
    public void CommandsRunAtEachRenderBeforeTheScene()
    {
        var (painted, kept) = (new RenderTexture(8, 8), new RenderTexture(8, 8));
        var commands = new CommandBuffer("Painting");
        // Blue fills the texture, red covers its middle, and the result is copied to the texture
        // on show. At x = 2.3 the size 5 square shows the texture at 2.3 / 5 + 0.5 = 0.96, beyond
        // the red.
        commands.Blit(kept, painted, Studio.Shaded("#pragma fragment\nvoid main() { outColor = vec4(0, 0, 1, 1); }"));
        commands.SetTarget(painted);
        commands.DrawMesh(Studio.Square(), Matrix4x4.CreateScale(3), Material.Unlit(Color.Red));
        commands.Blit(painted, kept);
        studio.Camera.Commands.Add(commands);
        studio.AddSquare(new Material(Shader.Unlit) { Texture = kept }, size: 5);

        studio.AssertShows(Color.Red);
        studio.AssertShows(Color.Blue, new Vector3(2.3f, 0, 0));
    }

    [Fact]
    public void AnObjectCanRenderAnotherCameraBeforeItIsDrawn()
    {
        var target = new RenderTexture(32, 32, hasDepth: true);
        var hidden = studio.AddCamera(new Camera { Enabled = false, Target = target, Layers = LayerMask.Of(5) });
        studio.AddSquare(Color.Green, Vector3.Forward, size: 3).Owner.Layer = 5;
        // The main camera leaves out layer 5, so green can reach the screen only through the
        // target. The hidden camera leaves out the screen object, so its render does not raise
        // Seen again.
        studio.Camera.Layers = LayerMask.Of(0);
        var calls = new List<string>();
        var screen = studio.AddSquare(new Material(Shader.Unlit) { Texture = target });
        screen.Owner.Add(new Hooks { Seen = hidden.Render });
        studio.Spawn(new Hooks { Drawn = camera => calls.Add(camera == hidden ? "inner" : "outer") });
        studio.Camera.Owner.Add(new Hooks { Before = () => calls.Add("before"), After = () => calls.Add("after") });

        studio.AssertShows(Color.Green);
        Assert.Equal(["before", "inner", "outer", "after"], calls);

        calls.Clear();
        screen.Transform.Position = new Vector3(0, 0, -9);
        studio.Screenshot();
        Assert.Equal(["before", "outer", "after"], calls);
    }

    [Fact]
    public void ATemporaryIsLentToOneAtATimeAndFreedWhenIdle()
    {
        var pool = App.Graphics.Temporaries;
        var (first, second) = (pool.Borrow(8, 8), pool.Borrow(8, 8));
        pool.Return(first);

        Assert.Throws<InvalidOperationException>(() => pool.Return(first));
        Assert.NotSame(first, pool.Borrow(8, 8, hasDepth: true));
        Assert.Same(first, pool.Borrow(8, 8));

        pool.Return(second);
        studio.Run(2);
        // The first texture is on loan again and must live, while the second lay idle in the pool
        // during the run and is freed.
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    private static Color Blitted(Material material, int pass)
    {
        var result = new RenderTexture(1, 1);
        App.Graphics.Blit(Texture.Black, result, material, pass);
        return result[0, 0];
    }

    private sealed class Effect(Material material, int pass) : Component, IImageEffect
    {
        public void Apply(RenderTexture source, RenderTexture destination) =>
            App.Graphics.Blit(source, destination, material, pass);
    }

    private sealed class Hooks : Component, ICameraListener, IRenderListener
    {
        public Action? Before, After, Seen;
        public Action<Camera>? Drawn;

        public void BeforeRender() => Before?.Invoke();

        public void AfterRender() => After?.Invoke();

        public void WillBeDrawn(Camera camera) => Seen?.Invoke();

        public void SceneDrawn(Camera camera) => Drawn?.Invoke(camera);
    }
}
