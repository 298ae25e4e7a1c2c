#!/usr/bin/env bash
# The developer tools: ./tool --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${game_packages[@]}" "${screen_packages[@]}"
build Lanternfell.Tools

# The tools that draw get a virtual screen where there is no real one.
if [[ (${1-} =~ ^(shot|sheet|bench|tour)$ || $* == *--shot* || $* =~ --(strip|film)) && -z ${DISPLAY-} ]] && command -v xvfb-run >/dev/null; then
  exec xvfb-run -a -n $((100 + $$ % 5000)) -s "-screen 0 1920x1080x24" dotnet "$program" "$@"
fi
exec dotnet "$program" "$@"
