namespace HueGarden.Game.Painting;

/// <summary>Tells the edit-mode pick which region a collider belongs to.</summary>
public sealed class EditModeTouchCatcher(int paintObjectID) : Behaviour
{
    public int PaintObjectID => paintObjectID;
}

public sealed partial class RevealBase
{
    public sealed partial class PaintObject
    {
        public const string EditModeMaterialAnimationID = "EditModeMaterialAnimation";

        /// <summary>Also puts the current region back in its place, so that a tap takes the region that is seen on top.</summary>
        public void AddCollidersForEditMode()
        {
            Lower(0);
            DestroyOnMembers<BoxCollider>();
            foreach (var brush in Brushes) brush.Enabled = false;
            foreach (var (member, outline) in members.Zip(original_pts))
            {
                member.Add(new EditModeTouchCatcher(index));
                member.Add(new PolygonCollider(outline));
            }
        }

        public void ChangeMaterialsForEditMode()
        {
            if (!AlreadyPainted) return;
            var shimmer = Materials.EditChooseMaterial.Copy();
            (shimmer.Color, shimmer[Material.TextureOpacity]) = (color, 0.2f);
            shimmer.TweenTo(Material.TextureOpacity, 0.5f, 0.5f).Yoyo().Id(EditModeMaterialAnimationID);
            ShowCoarse(shimmer);
        }

        public void DeletePolygonColliders()
        {
            DestroyOnMembers<PolygonCollider>();
            DestroyOnMembers<EditModeTouchCatcher>();
        }

        public void ResetToRegularVertexColorAfterEditMode()
        {
            if (AlreadyPainted) SetVertexColor(color);
        }

        /// <summary>Goes on with the painting that edit mode interrupted.</summary>
        public void RestoreDrawing()
        {
            Raise();
            for (int m = 0; m < memberCount; m++) AddTouchCollider(m);
            foreach (var brush in Brushes) brush.Enabled = true;
        }
    }
}
