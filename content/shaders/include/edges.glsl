// Edge smoothing, for a pass that copies _MainTex to a target of the same size. Include it after screen.glsl.

#ifdef FRAGMENT
float lumaAt(ivec2 pixel)
{
    vec3 color = texelFetch(_MainTex, pixel, 0).rgb;
    return color.g * 0.7 + color.r * 0.3;
}

// Stands in for multisampling: where the corners around a pixel show an edge, it takes the mean of two points along that edge.
vec3 smoothEdges()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float rising = lumaAt(pixel + ivec2(1, 1)) - lumaAt(pixel - ivec2(1, 1));
    float falling = lumaAt(pixel + ivec2(1, -1)) - lumaAt(pixel - ivec2(1, -1));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float strength = saturate(contrast * 12.0 - 0.6) * 0.55;
    vec2 reach = along * (strength / (mix(min(size.x, size.y), contrast, 0.4) + 0.001)) * _TexelSize;
    return (texture(_MainTex, vUv + reach).rgb + texture(_MainTex, vUv - reach).rgb) * 0.5;
}
#endif
