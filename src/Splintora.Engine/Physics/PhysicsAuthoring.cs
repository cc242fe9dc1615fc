namespace Splintora.Engine.Physics;

/// <summary>Gives objects colliders and bodies. A centre is in the object's own space.</summary>
public static class PhysicsAuthoring
{
    extension(SceneObject target)
    {
        public SceneObject WithBox(Vector3 size, Vector3 center = default) =>
            target.With(new BoxCollider { Size = size, Center = center });

        /// <summary>A solid box that stands on the object's position.</summary>
        public SceneObject WithBlock(Vector3 size) => target.WithBox(size, Raised(size.Y));

        public SceneObject WithSphere(float radius, Vector3 center = default) =>
            target.With(new SphereCollider { Radius = radius, Center = center });

        /// <summary>A solid cylinder that stands on the object's position.</summary>
        public SceneObject WithCylinder(float radius, float height) =>
            target.With(
                new CylinderCollider
                {
                    Radius = radius,
                    Height = height,
                    Center = Raised(height),
                }
            );

        /// <summary>A solid capsule that stands on the object's position.</summary>
        public SceneObject WithCapsule(float radius, float height) =>
            target.With(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = height,
                    Center = Raised(height),
                }
            );

        /// <summary>A box trigger, centred on the object's position unless told otherwise.</summary>
        public SceneObject WithTrigger(Vector3 size, Vector3 center = default) =>
            target.With(
                new BoxCollider
                {
                    Size = size,
                    Center = center,
                    IsTrigger = true,
                }
            );

        /// <summary>A ball trigger around the object's position.</summary>
        public SceneObject WithTrigger(float radius) =>
            target.With(new SphereCollider { Radius = radius, IsTrigger = true });

        public SceneObject WithKinematicBody(float mass = 1f) =>
            target.With(new Body { Mass = mass, IsKinematic = true });

        /// <summary>A capsule and a <see cref="CharacterBody"/>, with the feet at the object's position.</summary>
        public SceneObject WithCharacterBody(float radius = 0.4f, float height = 1.6f) =>
            target.WithCapsule(radius, height).With(new CharacterBody { Radius = radius });
    }

    private static Vector3 Raised(float height) => Vector3.Up * (height / 2f);
}
