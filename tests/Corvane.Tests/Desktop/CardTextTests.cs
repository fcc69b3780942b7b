/*
 * Puts the equipment rows one after another on the first choice card, first as a new item and then
 * for each upgrade, and opens the details once the top level is reached. Whatever is shown is
 * painted to a small bitmap by a single painter, whose TextFaults gather over the run and must be
 * empty at the end.
 */
using Corvane.Desktop;
using SkiaSharp;
using Offer = Corvane.Game.EquipmentModel.EquipRandomData;

namespace Corvane.Tests;

/// <summary>The longest texts of a run are the equipment's, on the choice screen's cards and in their details.</summary>
public sealed class CardTextTests : RunScreenTest
{
    [Theory]
    [InlineData(LanguageUtils.Language.en, false)]
    [InlineData(LanguageUtils.Language.cn, false)]
    [InlineData(LanguageUtils.Language.en, true)]
    [InlineData(LanguageUtils.Language.cn, true)]
    public void EveryLevelOfEveryKindIsReadableOnItsCardAndInItsDetails(
        LanguageUtils.Language language,
        bool fallbackFont
    )
    {
        EndStep(material: 0);
        LanguageUtils.SetLanguage(language);
        ItemRogue card = Cards[0];
        using var painter = new WidgetPainter(fallbackFont);
        int cardsShown = 0;

        foreach (ConfigEquipmentData kind in Tables.Equipment.Rows)
        {
            int levels = Tables.EquipmentLvItem[kind.lv_item_id].lv_detail_ids.Length;
            // An offer is shown before it is carried out, so the card is drawn as the player would
            // meet it. A kind with five levels makes one new offer and four upgrades.
            Show(new Offer(kind.id, 0, isUpgrade: false, kind.weight));
            Equipment.AddEquipment(kind.id, isLoad: false);
            for (int level = 2; level <= levels; level++)
            {
                Show(new Offer(kind.id, kind.lv_item_id, isUpgrade: true, kind.weight));
                Equipment.UpdateEquipment(kind.id, up: 1);
            }

            Click(card.IconClick);
            EquipmentDetailPanel details = Await<EquipmentDetailPanel>();
            Paint();
            Click(details.BtnCloseClick);
            // The panel must be gone before the next kind, or Await could take the closing one for
            // the new one.
            Game.StepUntil(() => Game.Panel<EquipmentDetailPanel>() is null);
        }

        // One card per row of the level table shows that no level was left out.
        Assert.Equal(Tables.EquipmentLvDetail.Rows.Count, cardsShown);
        Assert.Empty(painter.TextFaults);

        void Show(Offer offer)
        {
            card.SetInfo(offer, selected: false, _ => { });
            Game.Step();
            Paint();
            cardsShown++;
        }

        void Paint()
        {
            using var bitmap = new SKBitmap(270, 480);
            using var canvas = new SKCanvas(bitmap);
            painter.Paint(canvas, Game.World, SKRect.Create(bitmap.Width, bitmap.Height));
        }
    }
}
