// A lit surface that leaves a value in the stencil buffer. It takes no shadows.

#pragma stencil write _StencilID

varying vec4 color;

#pragma vertex
void main()
{
    vec3 normal = worldNormal(inNormal);
    color = inColor * _Tint;
    color.rgb *= surfaceLight(normal, 1.0);
    gl_Position = clipPosition(inPosition);
}

#pragma fragment
void main()
{
    outColor = color;
}
