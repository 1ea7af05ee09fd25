/*
 * Builds the sheet of the skill report and gives the popup its Arabic texts, its colours and the
 * list of skills. The rows are not made here: the popup receives the grid as their container and
 * SkillReportEntry.Compose as their template, and creates them each time it fills the report. The
 * plate for the best skill stands beside the grid in the same table, placed by hand over the cell
 * that the rows leave free.
 */
namespace Tavimo.Shell;

public sealed partial class SkillReportPopup
{
    /// <summary>
    /// Used both by the grid and for placing the best skill's plate, which keeps the two aligned.
    /// </summary>
    private static readonly Vector2 Gap = new(16, 14);

    internal static SceneObject Compose()
    {
        // A cell and its gap take 556 by 186, so the plate's factors of -1 and -1.5 put it at
        // (-556, -279): the left column and the lowest of four rows. Another number of columns or
        // rows needs other factors.
        var cell = SkillReportEntry.Size;
        var grid = new SceneObject("Skills") { new GridLayout { Columns = 3, CellSize = cell, Spacing = Gap, CenterLastRow = false } };

        // Eleven skills leave the grid's last cell to the best of them.
        var best = Kit.Plate(cell.X, cell.Y, Palette.Sun).At((cell + Gap) * new Vector2(-1, -1.5f)).Holding(
            Kit.Picture("cheer/trophy", 130).At(190, 0),
            Kit.Line("", 34, 350, align: TextAlign.Right).At(-60, 36).As(out Label bestCaption),
            Kit.Line("", 46, 350, align: TextAlign.Right).At(-60, -26).As(out Label bestSkill));

        // A sheet over the whole home screen, whose corner buttons and emblem would otherwise peek out around its top edge.
        var card = Kit.Card(1860, 1030).At(0, -8).Holding(
            Kit.Title("تقرير المهارات", 640, Palette.Plum, Color.White).At(0, 415).With(new GivesWayToPopups()),
            Kit.PillButton("delete", "مسح السجل", Palette.Coral, 440).At(-640, 415).As(out Button clear),
            Kit.RoundButton("close", Palette.Coral).At(815, 415).As(out Button close),
            Kit.Line("", 42, 1200, Kit.SoftInk).At(0, 300).As(out Label subtitle),
            new SceneObject("Table") { grid, best }.At(0, -95));

        // These values replace the popup's English defaults and plain colours.
        return PopupFrame.Around("Skills", card).With(new SkillReportPopup
        {
            subtitleText = subtitle,
            subtitleString = "آخر ثلاثة أيام",
            emptyString = "ستظهر النتائج هنا بعد أن يلعب طفلك مزيداً من الألعاب",
            unreadString = "تعذّرت قراءة بعض النتائج القديمة، فحفظناها جانباً كما هي",
            unreadColor = Color.Hex(0xD5532B),
            bestLatelyRow = best,
            bestLatelyLabelText = bestCaption,
            bestLatelyLabelString = "تحسّن في آخر ثلاثة أيام",
            bestLatelyVal = bestSkill,
            skillLabels = TrainedSkills(),
            container = grid,
            rowPrefab = new(SkillReportEntry.Compose),
            improvingLabel = "في تحسّن",
            improvingColor = Color.Hex(0x2B8A38),
            steadyLabel = "مستوى ثابت",
            steadyColor = Color.Hex(0x1E6FE0),
            needsPracticeLabel = "يحتاج إلى تدريب",
            needsPracticeColor = Color.Hex(0xD5532B),
            masteredLabel = "بلغ الإتقان",
            masteredColor = Color.Hex(0x8B3FC9),
            insufficientLabel = "لم يُقيَّم بعد",
            insufficientColor = Kit.SoftInk,
            closeButton = close,
            clearHistoryButton = clear,
        });
    }

    /// <summary>
    /// The order matters twice: rows are created in it, and the first improving skill in it is the
    /// one shown as best. With three columns, eleven entries fill all but one cell of four rows; a
    /// twelfth would land under the best skill's plate.
    /// </summary>
    private static SkillLabel[] TrainedSkills()
    {
        return
        [
            Skill(SkillTag.Numbers, "الأعداد", "numbers"),
            Skill(SkillTag.Shapes, "الأشكال", "shapes"),
            Skill(SkillTag.Colors, "الألوان", "colors"),
            Skill(SkillTag.Observation, "الملاحظة", "observation"),
            Skill(SkillTag.Logic, "المنطق", "logic"),
            Skill(SkillTag.Sorting, "التصنيف", "sorting"),
            Skill(SkillTag.MoralReasoning, "حسن الخلق", "moral_reasoning"),
            Skill(SkillTag.IslamicKnowledge, "المعرفة الإسلامية", "islamic_knowledge"),
            Skill(SkillTag.SpatialReasoning, "الإدراك المكاني", "spatial_reasoning"),
            Skill(SkillTag.VisualDiscrimination, "التمييز البصري", "visual_discrimination"),
            Skill(SkillTag.AuditoryProcessing, "الفهم السمعي", "auditory_processing"),
        ];

        // The picture is a name below the skills folder, so "logic" loads "skills/logic".
        static SkillLabel Skill(SkillTag skill, string name, string picture) => new(skill, name, Builtin.Sprite("skills/" + picture));
    }
}
