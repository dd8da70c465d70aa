#version 330

in vec2 position;      // window pixels
in vec2 maskcoord;     // the vessel's silhouette on the atlas
in vec2 local;         // where the corner lies in the picture: x from the left, y from the bottom, 0 to 1
in vec4 surface;       // the surface's heights at the left and right edges, then its lit band's
in vec4 liquidColor;
in vec4 surfaceColor;

uniform mat4 mvp;

out vec2 fragMaskCoord;
out vec2 fragLocal;
out vec4 fragSurface;
out vec4 fragLiquid;
out vec4 fragTop;

void main()
{
    fragMaskCoord = maskcoord;
    fragLocal = local;
    fragSurface = surface;
    fragLiquid = liquidColor;
    fragTop = surfaceColor;
    gl_Position = mvp * vec4(position, -0.5, 1.0);
}
