namespace Tumbelin.Game.Templates;

/// <summary>Small movements for a piece of interface; a piece takes one.</summary>
public static class Flourishes
{
    extension<T>(T part) where T : IScenePart
    {
        /// <summary>Moves the piece itself, so it cannot be one that a row or column places.</summary>
        public T Bobbing(float height = 5, float seconds = 1.4f) =>
            part.Playing(new AnimationClip(seconds, loops: true).Track("", Channel.Y, Curves.Sine(height)));

        public T Spinning(float secondsPerTurn) =>
            part.Playing(new AnimationClip(secondsPerTurn, loops: true).Track("", Channel.Rotation, phase => -360 * phase));

        public T Swaying(float degrees = 5, float seconds = 2.4f) =>
            part.Playing(new AnimationClip(seconds, loops: true).Track("", Channel.Rotation, Curves.Sine(degrees)));

        public T Pulsing(float amount = 0.08f, float seconds = 1) =>
            part.Playing(new AnimationClip(seconds, loops: true).Scale("", Curves.Sine(amount, center: 1)));

        /// <summary>Springs up whenever it is shown.</summary>
        public T PoppingIn(float seconds = 0.25f) =>
            part.Playing(new AnimationClip(seconds).Scale("", Curves.Between(0.4f, 1, Ease.OutBack)));

        /// <summary>Only the look goes: the piece keeps its place and still catches the pointer.</summary>
        public T FadingWhile(Func<bool> isAway)
        {
            part.Node.Add(new Fader(isAway));
            return part;
        }

        public T Playing(AnimationClip clip)
        {
            part.Node.Add(new AnimationPlayer(new AnimationGraph().State("Play", clip)));
            return part;
        }
    }
}
