// Snow on a fine level grid, which lies at the height of fresh snow and sinks where that has been trodden.
uniform sampler2D _HeightTex;
uniform vec4 _HeightTex_TexelSize;
uniform mat4 _WorldToField; // into the clip space of the camera that gathers the heights
uniform float _SnowDepth;
uniform vec4 _Color = vec4(1.0);
uniform vec4 _TroddenColor = vec4(1.0);

varying vec3 world;

float height(vec3 at)
{
    return textureLod(_HeightTex, (_WorldToField * vec4(at, 1.0)).xy * 0.5 + 0.5, 0.0).r;
}

#pragma vertex
void main()
{
    world = worldPosition(inPosition);
    world.y -= (1.0 - height(world)) * _SnowDepth;
    gl_Position = _ViewProjection * vec4(world, 1.0);
}

#pragma fragment
const float Reach = 0.035;

// The slope of the low drifts that wind leaves.
vec2 drifts(vec2 at)
{
    return vec2(0.1, 0.16) * sin(at.x * 1.3 + at.y * 2.1 + 1.5 * sin(at.x * 1.1));
}

void main()
{
    vec3 across = vec3(Reach, 0.0, 0.0), along = vec3(0.0, 0.0, Reach);
    vec4 around = vec4(height(world - across), height(world - along), height(world + across), height(world + along));
    vec2 fall = (around.xy - around.zw) * _SnowDepth / (2.0 * Reach) + drifts(world.xz);
    vec3 normal = normalize(vec3(fall.x, 1.0, fall.y));

    float sun = max(dot(normal, _SunDirection), 0.0) * softSunlight(shadowPoint(world, vec3(0.0)));
    vec3 paint = mix(_TroddenColor, _Color, dot(around, vec4(0.25))).rgb;
    outColor = vec4(paint * (_SkyColor + _SunColor * sun), 1.0);
}
