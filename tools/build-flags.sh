#!/usr/bin/env bash
# Rebuilds the flag atlas from the flag-icons package. Needs rsvg-convert and ImageMagick.
# usage: tools/build-flags.sh [UNPACKED_PACKAGE]   (without one, npm fetches it)
set -euo pipefail
export LC_ALL=C

out=$(cd "$(dirname "$0")/../src/Ringbound.Content/Flags" && pwd)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

package=${1:-$work/package}
[[ $# -gt 0 ]] || (cd "$work" && tar xzf "$(npm pack --silent flag-icons@7.6.0)")

codes=()
for svg in "$package"/flags/4x3/??.svg; do
    code=$(basename "$svg" .svg)
    # The package's own placeholder; the game draws its neutral flag itself.
    [[ $code == xx ]] && continue
    rsvg-convert --width 96 --height 72 "$svg" --output "$work/$code.png"
    codes+=("$code")
done

# The cell size and the sixteen columns are those of FlagAtlas.cs.
montage "$work"/??.png -tile 16x -geometry 96x72+0+0 -background white -depth 8 -strip "PNG24:$out/flags.png"
echo "${codes[@]}" | xargs -n 16 > "$out/flags.codes"
cp "$package/LICENSE" "$out/LICENSE.txt"
