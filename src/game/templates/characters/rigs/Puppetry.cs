namespace Tumbelin.Game.Templates;

/// <summary>Builds rigs and clips in the art's own units, so that their numbers can be read off the drawings (y is up).</summary>
static class Puppetry
{
    const float Unit = 1 / Sprite.UnitsPerWorldUnit;

    public static Vector3 Point(float x, float y) => new(x * Unit, y * Unit, 0);

    extension(Node parent)
    {
        public Node Joint(string name, float x = 0, float y = 0) => parent.AddChild(name, Point(x, y));

        public SpriteView Picture(string sprite, float x = 0, float y = 0) =>
            parent.Joint(sprite, x, y).Add(new SpriteView(Art.Sprite(sprite)));
    }

    extension(AnimationClip clip)
    {
        public AnimationClip Shift(string joint, float x, float y) =>
            clip.Hold(joint, Channel.X, x * Unit).Hold(joint, Channel.Y, y * Unit);

        /// <summary>Adds to any other shift of the joint.</summary>
        public AnimationClip Lift(string joint, Curve height) => clip.Track(joint, Channel.Y, phase => height(phase) * Unit);

        public AnimationClip Turn(string joint, Curve degrees) => clip.Track(joint, Channel.Rotation, degrees);

        public AnimationClip Turn(string joint, float degrees) => clip.Hold(joint, Channel.Rotation, degrees);

        /// <summary>Makes a joint taller by a share and narrower by as much, so that it seems to keep its bulk.</summary>
        public AnimationClip Stretch(string joint, Curve share) =>
            clip.Track(joint, Channel.ScaleY, phase => 1 + share(phase)).Track(joint, Channel.ScaleX, phase => 1 - share(phase));

        public AnimationClip Hide(string joint) => clip.Hold(joint, Channel.Opacity, 0);

        /// <summary>Lets out particles from the emitter beside the animation player.</summary>
        public AnimationClip Emit(float seconds, ParticleStyle style) =>
            clip.At(seconds, player => player.Node.Get<ParticleEmitter>()?.Emit(style));
    }
}
