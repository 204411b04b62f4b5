namespace Tumbelin.Engine.Particles;

/// <summary>One speck of an effect.</summary>
struct Particle;
