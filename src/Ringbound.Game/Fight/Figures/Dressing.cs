using static Ringbound.Content.BoxerPart;

namespace Ringbound.Game.Fight;

/// <summary>The one way to dress a player's boxer: in the gym, in the ring, as an online opponent or as a portrait.</summary>
public static class Dressing
{
    // Where the cyborg grades begin in the lists of frames.
    const int UpperBodyOffset = 3;
    const int LowerLegOffset = 13;

    const int CouponFace = 1;
    const int CouponPhysique = 1;

    extension(BoxerFigure figure)
    {
        /// <param name="boxer">The player's own store, an online opponent's values or a saved game's.</param>
        public void Dress(LocalStore boxer) => figure.Dress(boxer, physique: 0);

        /// <summary>The coupon's face comes with a physique of its own, which only its owner's opponents get to see.</summary>
        public void DressAsOpponent(LocalStore boxer) => figure.Dress(boxer, physique: boxer[Stored.currentFace] == CouponFace ? CouponPhysique : 0);

        void Dress(LocalStore boxer, int physique)
        {
            var face = boxer[Stored.currentFace];
            var tone = SkinTones.OfPlayerFace(face);
            var boots = boxer[ItemKind.Boots.Worn];
            figure.Show(face, Color.White, Head);
            figure.Show(boxer[ItemKind.Glove.Worn], Color.White, Rhand, Lhand);
            figure.Show(boxer[ItemKind.Pants.Worn], Color.White, Hip, Rleg01, Lleg01);
            figure.Show(boots, Color.White, Rleg02, Lleg02, Rfoot, Lfoot);
            FleshOrMetal(BodyPart.Rarm, physique, UpperBodyOffset, Rarm01, Rarm02);
            FleshOrMetal(BodyPart.Larm, physique, UpperBodyOffset, Larm01, Larm02);
            FleshOrMetal(BodyPart.Body, physique, UpperBodyOffset, Torso);
            FleshOrMetal(BodyPart.Rleg, 0, 0, Rleg01Skin);
            FleshOrMetal(BodyPart.Lleg, 0, 0, Lleg01Skin);
            FleshOrMetal(BodyPart.Rleg, boots, LowerLegOffset, Rleg02Skin);
            FleshOrMetal(BodyPart.Lleg, boots, LowerLegOffset, Lleg02Skin);

            void FleshOrMetal(BodyPart part, int bareFrame, int gradeOffset, params ReadOnlySpan<BoxerPart> pieces)
            {
                var grade = boxer[part.Worn];
                figure.Show(grade > 0 ? grade + gradeOffset : bareFrame, grade > 0 ? Color.White : tone, pieces);
            }
        }

        public void Show(int frame, Color tint, params ReadOnlySpan<BoxerPart> parts)
        {
            foreach (var part in parts)
                (figure[part].Frame, figure[part].Tint) = (frame, tint);
        }
    }
}
