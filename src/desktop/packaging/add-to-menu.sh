#!/bin/sh
# Puts Zorbit into this user's applications menu, pointing at the folder this script is in.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/zorbit.png" "$data/icons/hicolor/256x256/apps/zorbit.png"
sed "s|^Exec=.*|Exec=\"$here/Zorbit\"|" "$here/zorbit.desktop" > "$data/applications/zorbit.desktop"
echo "Zorbit is in your applications menu. Run this again if you move the folder."
