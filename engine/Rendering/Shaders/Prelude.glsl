// What stands before every shader. Colours are as they are shown, with alpha not multiplied in.

uniform mat4 _Model;          // object to world
uniform mat4 _View;           // world to view, which looks down -Z
uniform mat4 _ViewProjection; // world to clip
uniform vec4 _Tint;           // the colour that the renderer asks for

uniform vec3 _CameraPosition;
uniform vec3 _CameraRange;    // near, far, 1 if orthographic
uniform vec4 _Viewport;       // x, y, width, height in pixels

uniform vec3 _SunDirection;   // towards the sun
uniform vec3 _SunColor;
uniform vec3 _SkyColor;
uniform vec3 _GroundColor;

uniform mat4 _WorldToShadow;
uniform vec2 _ShadowBias;     // in world units: along the normal, towards the sun
uniform sampler2DShadow _ShadowMap;
uniform vec4 _ShadowMap_TexelSize;

uniform sampler2D _CameraDepthTexture;

vec3 ambientLight(vec3 normal)
{
    return mix(_GroundColor, _SkyColor, normal.y * 0.5 + 0.5);
}

// All the light on a surface, of whose sun a share gets past the shadows.
vec3 surfaceLight(vec3 normal, float sunShare)
{
    return ambientLight(normal) + _SunColor * max(dot(normal, _SunDirection), 0.0) * sunShare;
}

// Where a point of a surface lies in the shadow map. For a point in the air, pass a normal of zero.
vec3 shadowPoint(vec3 world, vec3 normal)
{
    return (_WorldToShadow * vec4(world + normal * _ShadowBias.x + _SunDirection * _ShadowBias.y, 1.0)).xyz;
}

#if IN_VERTEX_STAGE

#define varying out

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUV;
layout(location = 4) in vec2 inUV2;
layout(location = 5) in vec2 inUV3;
layout(location = 6) in vec2 inUV4;
layout(location = 7) in vec4 inTangent;

vec3 worldPosition(vec3 local)
{
    return (_Model * vec4(local, 1.0)).xyz;
}

// By cofactors, which keep a normal upright under uneven and mirroring scales.
vec3 worldNormal(vec3 local)
{
    vec3 x = _Model[0].xyz, y = _Model[1].xyz, z = _Model[2].xyz;
    vec3 normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * local;
    return normal * inversesqrt(max(dot(normal, normal), 1e-30)) * (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0);
}

vec4 clipPosition(vec3 local)
{
    return _ViewProjection * vec4(worldPosition(local), 1.0);
}

#else

#define varying in

out vec4 outColor;

// This pixel's place in the camera's image, 0..1 from the lower left.
vec2 screenUV()
{
    return (gl_FragCoord.xy - _Viewport.xy) / _Viewport.zw;
}

// A depth buffer's value, such as gl_FragCoord.z, as a distance along the camera's forward direction.
float viewDepth(float depth)
{
    float near = _CameraRange.x, far = _CameraRange.y;
    return _CameraRange.z > 0.5 ? mix(near, far, depth) : near * far / mix(far, near, depth);
}

// The view depth of the nearest solid surface. The camera must have its depth texture on.
float sceneDepth(vec2 place)
{
    return viewDepth(texture(_CameraDepthTexture, place).r);
}

// A smooth picture blurred along one line: five reads that weigh nine places, a stride apart, by a bell curve.
vec4 blurred(sampler2D picture, vec2 place, vec2 stride)
{
    vec2 near = stride * 1.3846, far = stride * 3.2308;
    return texture(picture, place) * 0.227
        + (texture(picture, place - near) + texture(picture, place + near)) * 0.3162
        + (texture(picture, place - far) + texture(picture, place + far)) * 0.0703;
}

// How much sun reaches a shadowPoint, 0..1, with a hard edge.
float sunlight(vec3 point)
{
#ifdef SHADOWS
    return texture(_ShadowMap, point);
#else
    return 1.0;
#endif
}

// The same with a soft edge, three texels wide. Each read is dear on a software renderer, so there are just two.
float softSunlight(vec3 point)
{
    vec3 aside = vec3(_ShadowMap_TexelSize.xy * 0.5, 0.0);
    return (sunlight(point + aside) + sunlight(point - aside)) * 0.5;
}

#endif
