namespace Tavimo.Playtest;

/// <summary>How many there are of everything that could leak.</summary>
public sealed record Census(int Objects, int Textures, int Materials, int Meshes, int Sounds, int Routines, int Tweens)
{
    public static Census Take() => new(
        Stage.Scenes.SelectMany(scene => scene.Roots).Sum(root => root.SelfAndDescendants().Count()),
        Resource.Alive<Texture>().Count(),
        Resource.Alive<Material>().Count(),
        Resource.Alive<Mesh>().Count(),
        Resource.Alive<AudioClip>().Count(),
        Routine.LiveCount,
        Tween.LiveCount);
}
