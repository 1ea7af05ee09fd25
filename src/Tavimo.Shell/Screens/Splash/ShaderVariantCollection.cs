namespace Tavimo.Shell;

/// <summary>Shader variants that are compiled ahead, so that no game stalls when it first draws with one.</summary>
public sealed class ShaderVariantCollection(params IEnumerable<(string Name, string[] Keywords)> variants)
{
    /// <summary>Takes a frame for each variant, so that the window goes on answering.</summary>
    public IEnumerator<Wait> WarmUp()
    {
        foreach (var (name, keywords) in variants)
        {
            EffectShaders.Find(name)?.WarmUp(keywords);
            yield return Wait.NextFrame;
        }
    }
}
