// Lays a mesh out flat over its own texture and adds a ball of paint. Without a texture it marks where the mesh lies.
uniform sampler2D _MainTex;
uniform mat4 mesh_Object2World;
uniform vec4 _Mouse; // the brush in the world; w is 0 for none
uniform vec4 _StrokeStart; // with a w of 1, the brush is drawn all the way from here
uniform vec4 _BrushColor;
uniform float _BrushSize, _BrushOpacity, _BrushHardness;

varying vec3 world;

#pragma cull off
#pragma depth off

#pragma vertex
void main()
{
    // The matrix is all zero until the brush has been moved for this object.
    vec4 placed = mesh_Object2World * vec4(inPosition, 1.0);
    world = placed.w > 0.0 ? placed.xyz : vec3(1e9);
    gl_Position = vec4(inUV * 2.0 - 1.0, 0.0, 1.0);
}

#pragma fragment
void main()
{
#ifdef TEXTURED
    vec3 offset = world - _Mouse.xyz, stroke = (_StrokeStart.xyz - _Mouse.xyz) * _StrokeStart.w;
    float along = clamp(dot(offset, stroke) / max(dot(stroke, stroke), 1e-12), 0.0, 1.0);
    float away = distance(offset, stroke * along) / max(_BrushSize, 1e-6);
    float cover = 1.0 - smoothstep(min(_BrushHardness, 0.999), 1.0, away);
    vec4 painted = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0);
    outColor = mix(painted, _BrushColor, cover * clamp(_BrushOpacity, 0.0, 1.0) * _Mouse.w);
#else
    outColor = vec4(1.0);
#endif
}
