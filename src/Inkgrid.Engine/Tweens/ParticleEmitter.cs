/*
 * Reuses a fixed set of child nodes, created once in OnCreate and thrown again by Play and, for
 * streams, by OnUpdate. A throw draws the random values; Place then computes the whole look from
 * those and the age, so nothing accumulates but the age.
 */
namespace Inkgrid.Engine.Tweens;

/// <summary>Throws small pictures about. It starts over each time its node is shown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Behaviour
{
    private readonly Particle[] particles = new Particle[style.Count];
    private bool isPlaying;

    public void Play()
    {
        isPlaying = true;
        for (var i = 0; i < particles.Length; i++)
        {
            // Negative ages stagger a stream: four particles living 2 seconds start at 0, -0.5, -1
            // and -1.5, and stay hidden until they reach zero.
            particles[i] = Throw(particles[i].Node, age: style.IsStream ? -i * style.Lifetime / style.Count : 0);
            Place(particles[i]);
        }
    }

    /// <summary>Stops, and clears what is in the air.</summary>
    public void Stop()
    {
        isPlaying = false;
        foreach (var particle in particles)
        {
            particle.Node.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < particles.Length; i++)
        {
            var image = new Image(style.Sprite) { Color = style.Tint, PreserveAspect = true };
            // Hidden until Place finds the particle alive.
            particles[i].Node = new Node("particle").Sized(style.Size, style.Size).Having(image).Hidden();
            particles[i].Node.SetParent(Node);
        }
    }

    protected override void OnEnable() => Play();

    protected override void OnUpdate()
    {
        for (var i = 0; isPlaying && i < particles.Length; i++)
        {
            // By reference, so that the new age and throw land in the array and not in a copy.
            ref var particle = ref particles[i];
            particle.Age += Clock.DeltaTime;
            if (style.IsStream && particle.Age >= style.Lifetime)
            {
                // The remainder carries the overrun into the next life, which keeps the stream
                // evenly spaced.
                particle = Throw(particle.Node, particle.Age % style.Lifetime);
            }

            Place(particle);
        }
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private Particle Throw(Node node, float age)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Draw(style.Direction)));
        // An area 100 wide gives offsets from -50 to 50.
        var origin = style.Area * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        return new Particle(node, origin, new Vector2(cosine, sine) * Draw(style.Speed), Draw(style.Spin), age);
    }

    private void Place(in Particle particle)
    {
        var (node, age, life) = (particle.Node, particle.Age, particle.Age / style.Lifetime);
        // Spent burst particles are hidden here, and their nodes kept for the next Play.
        node.SetActive(life is >= 0 and < 1);
        // Easing shifts when the distance is covered, not its total of speed times lifetime;
        // gravity and spin follow plain age.
        var flight = particle.Velocity * style.Travel.At(life) * style.Lifetime;
        node.AnchoredPosition = particle.Origin + flight + (style.Gravity * age * age / 2);
        node.Rotation = particle.Spin * age;
        node.Scale = new Vector2(float.Lerp(style.Scale.From, style.Scale.To, style.Travel.At(life)));
        // With a fade of 0.4, a life of 0.8 gives half opacity.
        node.Opacity = life > 1 - style.Fade ? (1 - life) / style.Fade : 1;
    }

    private record struct Particle(Node Node, Vector2 Origin, Vector2 Velocity, float Spin, float Age);
}
