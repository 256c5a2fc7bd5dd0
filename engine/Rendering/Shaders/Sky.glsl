uniform vec3 _Zenith;
uniform vec3 _Horizon;
uniform vec3 _Ground;

varying vec3 direction;

#pragma vertex
void main()
{
    gl_Position = vec4(inUV * 2.0 - 1.0, 0.0, 1.0);

    // From the sides of the view alone, because an oblique projection bends its near and far planes.
    mat4 rows = transpose(_ViewProjection);
    direction = cross(rows[0].xyz - gl_Position.x * rows[3].xyz, rows[1].xyz - gl_Position.y * rows[3].xyz);
    direction *= -sign(dot(direction, transpose(_View)[2].xyz));
}

#pragma fragment
void main()
{
    float height = normalize(direction).y;
    float away = 1.0 - (1.0 - abs(height)) * (1.0 - abs(height));
    outColor = vec4(mix(_Horizon, height > 0.0 ? _Zenith : _Ground, away), 1.0);
}
