#version 330

// A picture's surface normal, facing the camera where the picture is flat and leaning out towards its
// edges, read from how its coverage falls off around each point; written as colour (n * 0.5 + 0.5).
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D atlas;
uniform vec2 texel;   // one texel of the atlas, in texture coordinates

out vec4 finalColor;

void main()
{
    float alpha = texture(atlas, fragTexCoord).a * fragColor.a;
    float left = texture(atlas, fragTexCoord - vec2(texel.x * 5.0, 0.0)).a;
    float right = texture(atlas, fragTexCoord + vec2(texel.x * 5.0, 0.0)).a;
    float up = texture(atlas, fragTexCoord - vec2(0.0, texel.y * 5.0)).a;
    float down = texture(atlas, fragTexCoord + vec2(0.0, texel.y * 5.0)).a;
    vec3 normal = normalize(vec3(left - right, up - down, 0.6));
    finalColor = vec4(normal * 0.5 + 0.5, alpha);
}
