#version 330

// Inside the vessel's silhouette: the liquid below its surface line, the lit band above it, nothing
// higher. The lines run straight between their heights at the picture's two edges.
in vec2 fragMaskCoord;
in vec2 fragLocal;
in vec4 fragSurface;
in vec4 fragLiquid;
in vec4 fragTop;

uniform sampler2D atlas;

out vec4 finalColor;

void main()
{
    float level = mix(fragSurface.x, fragSurface.y, fragLocal.x);
    float top = mix(fragSurface.z, fragSurface.w, fragLocal.x);
    if (fragLocal.y > top)
    {
        discard;
    }

    vec4 color = fragLocal.y > level ? fragTop : fragLiquid;
    finalColor = texture(atlas, fragMaskCoord) * color;
}
