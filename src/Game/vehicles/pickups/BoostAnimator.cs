using Skidfray.Race;

namespace Skidfray.Vehicles.Pickups;

/// <summary>Gives the one pickup template the look of its kind: shows the right parts, colours them and flips their frames.</summary>
public sealed class BoostAnimator : Component
{
    public List<Boost> _Boosts = [];

    public void UpdateBoost(RaceLogic.enItem kind)
    {
        StopRoutines();
        foreach (var look in _Boosts)
        {
            var index = look.Types.IndexOf(kind);
            look.BoostObject.SetActive(index >= 0);
            if (index >= 0)
            {
                Colorise(look, index);
                Run(Play(look));
            }
        }
    }

    private static void Colorise(Boost look, int index)
    {
        foreach (var animation in look._Animations)
        {
            if (index < animation._Colors.Count)
            {
                animation._Sprite.Tint = animation._Colors[index];
            }
        }
    }

    private static Routine Play(Boost look)
    {
        while (look.BoostObject.IsActiveSelf)
        {
            look._Animations.ForEach(static animation => animation.Advance());
            yield return Wait.EndOfFrame;
        }
    }

    public sealed class Boost
    {
        /// <summary>The kinds that show this look. A kind's place here is also the place of its colour.</summary>
        public List<RaceLogic.enItem> Types = [];
        public SceneObject BoostObject = null!;
        public List<_Animation> _Animations = [];

        public sealed class _Animation
        {
            public SpriteView _Sprite = null!;
            public List<Color> _Colors = [];
            public List<Sprite> anim = [];

            /// <summary>The seconds of one round of the frames.</summary>
            public float time;
            public float currentTime;

            public void Advance()
            {
                if (anim.Count == 0)
                {
                    return;
                }

                if (currentTime > time)
                {
                    currentTime = 0;
                }

                _Sprite.Sprite = anim[Math.Clamp((int)(currentTime / time * anim.Count), 0, anim.Count - 1)];
                currentTime += Clock.FrameTime;
            }
        }
    }
}
