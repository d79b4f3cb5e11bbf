layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 paint; // already multiplied by its opacity; light that is only added has none
out vec4 shown;
out vec2 fromMiddle;

void main()
{
    gl_Position = toScreen * vec4(position, 1.0);
    float fog = fogAt(distance(eye, position)) * 0.6;
    shown = vec4(mix(paint.rgb, haze * paint.a, fog), paint.a);
    fromMiddle = corner;
}
