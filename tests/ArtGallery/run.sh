#!/usr/bin/env bash
# Draws every sprite of the art catalogue on gallery pages under a virtual display, saved to out/.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"

if ! command -v xvfb-run >/dev/null 2>&1; then
  apt-get update
  DEBIAN_FRONTEND=noninteractive apt-get install -y xvfb xauth libgl1 libgl1-mesa-dri
fi

dotnet build "$here/ArtGallery.csproj" -c Release -nologo -v q
xvfb-run -a -s "-screen 0 1920x1280x24" dotnet "$here/bin/Release/net10.0/Wavebreak.ArtGallery.dll" "$here/out" "$@"
