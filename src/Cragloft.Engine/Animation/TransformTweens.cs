/*
 * Adds ready-made tweens to Transform, each joining a property's getter and setter. The getter
 * runs on the tween's first step, not at the call, so in a sequence a move starts from where the
 * one before left off. The transform is the owner, so the tween ends when its object is destroyed.
 */
namespace Cragloft.Engine.Animation;

public static class TransformTweens
{
    extension(Transform self)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Vector(self, () => self.Position, to, seconds, at => self.Position = at);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Vector(self, () => self.LocalScale, to, seconds, scale => self.LocalScale = scale);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Of(self, () => self.Rotation, to, seconds, turn => self.Rotation = turn, Quaternion.Slerp);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Of(self, () => self.LocalRotation, to, seconds, turn => self.LocalRotation = turn, Quaternion.Slerp);

        /// <summary>Turns to face a point as seen from where the object stands now.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds) =>
            self.TweenRotation(Quaternion.Facing(point - self.Position), seconds);
    }
}
