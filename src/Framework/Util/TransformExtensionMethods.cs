namespace Sudoku.Framework.Util;

public static class TransformExtensionMethods
{
    extension(Transform self)
    {
        public void SetPositionX(float x) => self.Position = self.Position with { X = x };
        public void SetPositionY(float y) => self.Position = self.Position with { Y = y };
        public void SetPositionZ(float z) => self.Position = self.Position with { Z = z };

        public void SetLocalPositionX(float x) => self.LocalPosition = self.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => self.LocalPosition = self.LocalPosition with { Y = y };
        public void SetLocalPositionZ(float z) => self.LocalPosition = self.LocalPosition with { Z = z };

        public void SetLocalScaleX(float x) => self.LocalScale = self.LocalScale with { X = x };
        public void SetLocalScaleY(float y) => self.LocalScale = self.LocalScale with { Y = y };
        public void SetLocalScaleZ(float z) => self.LocalScale = self.LocalScale with { Z = z };

        public void SetEulerAngleX(float x) => self.EulerAngles = self.EulerAngles with { X = x };
        public void SetEulerAngleY(float y) => self.EulerAngles = self.EulerAngles with { Y = y };
        public void SetEulerAngleZ(float z) => self.EulerAngles = self.EulerAngles with { Z = z };

        public void SetLocalEulerAngleX(float x) => self.LocalEulerAngles = self.LocalEulerAngles with { X = x };
        public void SetLocalEulerAngleY(float y) => self.LocalEulerAngles = self.LocalEulerAngles with { Y = y };
        public void SetLocalEulerAngleZ(float z) => self.LocalEulerAngles = self.LocalEulerAngles with { Z = z };

        public void SetUniformLocalScale(float scale) => self.LocalScale = new Vector3(scale);

        public void ResetLocal() =>
            (self.LocalPosition, self.LocalRotation, self.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        /// <summary>Sets the local scale that undoes those of all the ancestors, and returns it.</summary>
        public Vector3 CounteractLocalScale()
        {
            var scale = Vector3.One;
            for (var ancestor = self.Parent; ancestor is not null; ancestor = ancestor.Parent) scale /= ancestor.LocalScale;
            return self.LocalScale = scale;
        }

        /// <summary>The first active object of that name, depth first and starting with this one.</summary>
        public Transform? FindInAllChild(string name) =>
            self.Owner.Subtree().FirstOrDefault(node => node.Name == name)?.Transform;

        /// <summary>The first active object whose name contains the text, depth first and starting with this one.</summary>
        public Transform? FindInAllChildFuzzy(string name) =>
            self.Owner.Subtree().FirstOrDefault(node => node.Name.Contains(name))?.Transform;

        /// <summary>The direct child of that name; a new, empty one at the origin when there is none.</summary>
        public Transform FindOrCreate(string name)
        {
            if (self.Owner.Find(name) is { } found) return found.Transform;
            var child = self.Owner.Child(name).Transform;
            child.ResetLocal();
            return child;
        }

        public Vector2 ScreenPos() => Screen.FromWorld(self.Position);

        /// <summary>The screen position as fractions of the screen's width and height.</summary>
        public Vector2 ScreenPosRate() => self.ScreenPos() / Screen.Size;

        public void DestroyAllChildren()
        {
            foreach (var child in self.Owner.Children) child.Destroy();
        }
    }
}
