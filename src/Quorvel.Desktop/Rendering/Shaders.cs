namespace Quorvel.Desktop;

/// <summary>All lighting is done for each vertex: faces are flat, and pixels are what software rendering pays for.</summary>
internal static class Shaders
{
    public const string MeshVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        layout(location = 4) in float glow;
        uniform mat4 toWorld, toClip; // the world has the eye at its origin
        uniform vec3 toSun, sunLight, skyLight, groundLight, fogColor;
        uniform vec4 baseColor;
        uniform vec4 emissionAndGloss;
        uniform vec3 fogAndUnlit; // fog start, fog a metre, unlit
        #ifdef FACETED
        #define FACE flat // shared corners: each triangle shades as its last one does, but the fog still varies over it
        out float fog;
        #else
        #define FACE
        #endif
        FACE out vec4 shadeAndFog;
        #ifdef BLENDED
        FACE out float alpha;
        #endif
        #ifdef TEXTURED
        FACE out vec2 at;
        #endif

        void main()
        {
            vec4 world = vec4(position, 1.0) * toWorld;
        #ifdef FACING
            vec3 toEye = normalize(-world.xyz);
            vec3 across = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
            world.xyz += mat3(across, cross(across, toEye), toEye) * normal;
        #endif
            gl_Position = world * toClip;
            vec3 n = normalize((vec4(normal, 0.0) * toWorld).xyz + vec3(0.0, 1e-6, 0.0));
            vec3 light = mix(groundLight, skyLight, n.y * 0.5 + 0.5) + sunLight * max(dot(n, toSun), 0.0);
            vec3 shade = color.rgb * baseColor.rgb * mix(light, vec3(1.0), max(glow, fogAndUnlit.z));
        #ifdef GLOSSY
            vec3 look = normalize(world.xyz);
            vec3 mirrored = reflect(look, n);
            float grazing = 1.0 - abs(dot(look, n));
            vec3 sky = mix(groundLight * 0.5, mix(fogColor, skyLight, 0.5) * 1.3, smoothstep(-0.25, 0.25, mirrored.y));
            shade = mix(shade, sky, emissionAndGloss.w * (0.08 + 0.45 * grazing * grazing * grazing));
            shade += sunLight * emissionAndGloss.w * 0.7 * pow(max(dot(mirrored, toSun), 0.0), 12.0);
        #endif
            shadeAndFog = vec4(shade + emissionAndGloss.rgb, (gl_Position.w - fogAndUnlit.x) * fogAndUnlit.y);
        #ifdef FACETED
            fog = clamp(shadeAndFog.w, 0.0, 1.0);
        #elif defined(OPAQUE) && defined(PLAIN)
            shadeAndFog.rgb = mix(shadeAndFog.rgb, fogColor, clamp(shadeAndFog.w, 0.0, 1.0));
        #endif
        #ifdef BLENDED
            alpha = color.a * baseColor.a;
        #endif
        #ifdef TEXTURED
            at = uv;
        #endif
        }
        """;

    public const string MeshFragment = """
        #ifdef FACETED
        #define FACE flat
        in float fog;
        #else
        #define FACE
        #endif
        FACE in vec4 shadeAndFog;
        uniform vec3 fogColor;
        #ifdef BLENDED
        FACE in float alpha;
        #endif
        #ifdef TEXTURED
        FACE in vec2 at;
        uniform sampler2D picture;
        #endif
        out vec4 pixel;

        void main()
        {
        #ifndef FACETED
            float fog = clamp(shadeAndFog.w, 0.0, 1.0);
        #endif
        #ifdef TEXTURED
            vec4 texel = texture(picture, at);
        #else
            vec4 texel = vec4(1.0);
        #endif
        #if defined(ADDITIVE)
            pixel = vec4(texel.rgb * shadeAndFog.rgb * alpha * (1.0 - fog), 0.0);
        #elif defined(BLENDED)
            pixel = vec4(mix(texel.rgb * shadeAndFog.rgb, fogColor * texel.a, fog), texel.a) * alpha;
        #elif defined(TEXTURED)
            pixel = vec4(mix(texel.rgb * mix(vec3(1.0), shadeAndFog.rgb, texel.a), fogColor, fog), 1.0);
        #elif defined(FACETED)
            pixel = vec4(mix(shadeAndFog.rgb, fogColor, fog), 1.0);
        #else
            pixel = vec4(shadeAndFog.rgb, 1.0); // fogged for each vertex
        #endif
        }
        """;

    public const string BatchVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 outlineAt;
        layout(location = 4) in vec4 outline; // half width, half height, corner radius, border width; none when 0
        layout(location = 5) in vec4 borderColor;
        uniform mat4 toClip;
        out vec4 tint;
        out vec2 at;
        out vec2 place;
        flat out vec4 shape;
        flat out vec4 edge;

        void main()
        {
            gl_Position = vec4(position, 1.0) * toClip;
            tint = color;
            at = uv;
            place = outlineAt;
            shape = outline;
            edge = borderColor;
        }
        """;

    public const string BatchFragment = """
        in vec4 tint;
        in vec2 at;
        in vec2 place;
        flat in vec4 shape;
        flat in vec4 edge;
        uniform sampler2D picture;
        out vec4 pixel;

        void main()
        {
        #ifdef TEXTURED
            // Plain triangles share the batch: their corners lie off the picture, and they skip the texel.
            vec2 across = dFdx(at), down = dFdy(at);
            pixel = at.x < -1.0 ? tint : tint * textureGrad(picture, at, across, down);
        #else
            pixel = tint;
        #endif
            // The size of a pixel in the outline's units. Its edges fade over one.
            float size = max(length(vec2(dFdx(place.x), dFdy(place.x))), length(vec2(dFdx(place.y), dFdy(place.y))));
            if (shape.x > 0.0)
            {
                // How far the pixel lies outside the outline, in pixels.
                vec2 beyond = abs(place) - shape.xy + shape.z;
                float outside = (length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z) / size;
                float whole = clamp(0.5 - outside, 0.0, 1.0);
                float inner = clamp(0.5 - outside - shape.w / size, 0.0, 1.0);
                pixel = pixel * inner + edge * (whole - inner);
            }
        }
        """;
}
