#version 330

// The picture, then its silhouette in the tint and then in the fill colour laid over it: what the
// CPU drawing gets from three quads blended one over another.
in vec2 fragTexCoord;
in vec2 fragMaskCoord;
in vec4 fragColor;
in vec4 fragTint;
in vec4 fragFill;

uniform sampler2D atlas;

out vec4 finalColor;

vec4 over(vec4 top, vec4 under)
{
    float alpha = top.a + under.a * (1.0 - top.a);
    vec3 rgb = alpha > 0.0 ? (top.rgb * top.a + under.rgb * under.a * (1.0 - top.a)) / alpha : vec3(0.0);
    return vec4(rgb, alpha);
}

void main()
{
    vec4 picture = texture(atlas, fragTexCoord) * fragColor;
    vec4 mask = texture(atlas, fragMaskCoord);
    vec4 result = over(mask * fragTint, picture);
    finalColor = over(mask * fragFill, result);
}
