namespace Tavimo.Core;

/// <summary>The skills that a game trains. The numbers are stored in the skills history.</summary>
[Flags]
public enum SkillTag
{
    None = 0,
    Numbers = 1,
    Shapes = 2,
    Colors = 4,
    Letters = 8,
    Memory = 16,
    Observation = 32,
    Logic = 64,
    Sorting = 128,
    MoralReasoning = 256,
    IslamicKnowledge = 512,
    SpatialReasoning = 1024,
    VisualDiscrimination = 2048,
    ExecutiveFunction = 4096,
    AuditoryProcessing = 8192,
    PhonologicalAwareness = 16384,
}
