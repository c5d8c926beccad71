namespace Shelvio.Game.Authoring;

/// <summary>Makes the widgets that only show something.</summary>
public static class Pictures
{
    extension(ISceneElement parent)
    {
        /// <summary>A picture of the art folder, such as "ui/close", at its own size.</summary>
        public Image Picture(string name) => parent.Picture(name, Assets.Sprite(name).Size.X, Assets.Sprite(name).Size.Y);

        /// <summary>A picture fitted inside a box, or stretched over it if it is a stretchable one.</summary>
        public Image Picture(string name, float width, float height) => parent.Picture(Assets.Sprite(name), width, height);

        public Image Picture(Sprite sprite, float width, float height) =>
            parent.Child(sprite.Name, width, height).Add(new Image { Sprite = sprite });

        /// <summary>An empty square for a picture that the behaviour chooses.</summary>
        public Image PictureSlot(string name, float side) => parent.Child(name, side, side).Add(new Image());

        /// <summary>A rig on real time, optionally looping a clip.</summary>
        public RigView Figure(string rig, float width, float height, string? loopedClip = null)
        {
            var view = parent.Child(rig, width, height).Add(new RigView(Assets.Rig(rig)) { RealTime = true });
            if (loopedClip is not null)
                view.Play(loopedClip, loop: true);
            return view;
        }

        /// <summary>A heart, star or dot, by the name that its "-on" and "-off" pictures share.</summary>
        public IconOnOff TwoStateIcon(string name, float side)
        {
            var off = parent.Picture($"ui/{name}-off", side, side);
            return off.Owner.Add(new IconOnOff { activeIcon = off.Picture($"ui/{name}-on", side, side).Owner });
        }

        public CommonFill ProgressBar(float width, float height = 48)
        {
            var back = parent.Picture("ui/bar-back", width, height);
            var fill = back.Picture("ui/bar-fill", width, height);
            back.BorderScale = fill.BorderScale = height / fill.Sprite!.Size.Y;
            return back.Owner.Add(new CommonFill { parent = back.Owner, fill = fill });
        }

        /// <summary>Lines its children up from left to right.</summary>
        public SceneObject Row(string name, float width, float height, float spacing, float alignment = 0.5f) =>
            parent.Child(name, width, height).Add(new StackLayout { Spacing = spacing, Alignment = alignment }).Owner;

        /// <summary>Lines its children up from top to bottom.</summary>
        public SceneObject Column(string name, float width, float height, float spacing, float alignment = 0.5f) =>
            parent.Child(name, width, height)
                .Add(new StackLayout { Vertical = true, Spacing = spacing, Alignment = alignment }).Owner;
    }
}
